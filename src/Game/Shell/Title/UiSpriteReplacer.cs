namespace TubbetShop.Game.Shell;

/// <summary>Lists the pictures below its node, for finding those that need translating.</summary>
public sealed class UiSpriteReplacer : Behaviour
{
    public List<Picture> localizeTarget { get; private set; } = [];
    public List<string> names { get; private set; } = [];

    public void GatherComponent()
    {
        localizeTarget = Node.AllBelow<Picture>();
        names = localizeTarget.ConvertAll(picture => $"{picture.Name}/{picture.Sprite?.Name}");
    }
}
