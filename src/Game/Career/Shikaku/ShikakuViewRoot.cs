/*
 * Shows the details popup and also looks up the qualification icons for the list's rows. The
 * caller sets the id, the star count and the texts before StartOpen, which takes over the back
 * key; startClose hands the key back and destroys the node after the animation. The sprite sheet
 * is shared through World.Current, loaded when an icon is first needed and unloaded by
 * ReleaseSprites.
 */
namespace TubbetShop.Game.Career;

/// <summary>The popup with one qualification's details.</summary>
public sealed class ShikakuViewRoot : Behaviour
{
    private Action? prevOnBackkey;
    private bool closing;

    public required Animator PanelAnim { get; init; }
    public required IReadOnlyList<Node> Stars { get; init; }
    public required Canvas ThisCanvas { get; init; }
    public required Label Title { get; init; }

    /// <summary>The description.</summary>
    public required Label Setsumei { get; init; }
    public required Picture Icon { get; init; }

    public int StarNum { get; set; }
    public UserData.ShikakuId TargetShikaku { get; set; }

    private static ResourcePackedSprites rps => World.Current.Local<SharedSheet>().Sprites;

    public static void PrepareSprites()
    {
        // An empty cache counts as not loaded, so asking for one icon after another loads the
        // sheet once.
        if (rps.cache.Count == 0)
            rps.Load("Images/resource_003_3");
    }

    public static void ReleaseSprites() => rps.Unload();

    public static Sprite? IconOf(UserData.ShikakuId id)
    {
        PrepareSprites();
        return rps.GetSprite($"resource_003_3_{(int)id}");
    }

    public void StartOpen(Action? action)
    {
        (prevOnBackkey, SystemScene.OnPressedBackKey) = (SystemScene.OnPressedBackKey, startClose);
        Icon.Sprite = IconOf(TargetShikaku);
        Stars.Light(StarNum);
        PanelAnim.Run("open", Motions.Opened, action);
    }

    public void startClose()
    {
        // Without this, a second tap during the closing animation would start it again.
        if (closing)
            return;
        (closing, SystemScene.OnPressedBackKey) = (true, prevOnBackkey);
        PanelAnim.Run("close", Motions.Closed, Node.Destroy);
    }

    public void OnHantoumeiTapped() => startClose();

    private sealed class SharedSheet
    {
        public ResourcePackedSprites Sprites { get; } = new();
    }
}
