/*
 * Keeps sprites in the order given and finds them by name; an unknown name throws with
 * "path#name", and a duplicate fails construction.
 */
namespace TubbetShop.Engine.Resources;

/// <summary>Sprites by name.</summary>
public sealed class SpriteSheet(string path, IEnumerable<KeyValuePair<string, Sprite>> sprites)
{
    public string Path => path;

    public IReadOnlyDictionary<string, Sprite> Sprites { get; } = new OrderedDictionary<string, Sprite>(sprites);

    public Sprite this[string name] =>
        Sprites.GetValueOrDefault(name) ?? throw new MissingResourceException($"{path}#{name}");
}
