/*
 * Builds the menu between two days and hands its parts to the components that run it. The status
 * panel comes from StatusPanelTemplate, and the row of feature buttons and the next-day button are
 * made here under Down. Build returns the node with the MenuWindowManager and StatusManager
 * attached, and also gives both out, together with the voices, for the caller to use. The manager
 * receives buttons, padlocks and marks as separate references, so a new feature has to be added in
 * the tree, in the manager and among the click handlers.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the menu between two days.</summary>
public static class MenuTemplate
{
    private static readonly Vector2 FeatureSize = new(144, 76);

    /// <summary>Leaves the shopkeeper in sight at its right.</summary>
    private static readonly Vector2 NextDaySize = new(284, 86);

    public static SpriteSheet Drawings => Art.Sheet("menu/menu");

    public static Node Build(out MenuWindowManager menu, out StatusManager status, out OkyakusamanoKoe voices)
    {
        var panel = new StatusPanelTemplate();
        // Placed below the screen's bottom edge: the feature buttons end at 102 + 38 - 150 = -10.
        // They stand 152 apart and are 144 wide, which leaves gaps of 8.
        var down = new Node("Down")
        {
            Anchor = Anchors.Bottom,
            Y = -150,
            Children =
            [
                Feature(out var zukan, out var zukanLock, CommonBarManager.TitleId.Zukan).At(-228, 102),
                Feature(out var shop, out var shopLock, CommonBarManager.TitleId.Kounyuu).At(-76, 102),
                Feature(out var shikaku, out var shikakuLock, CommonBarManager.TitleId.Shikaku).At(76, 102),
                Feature(out var kavru, out var kavruLock, CommonBarManager.TitleId.Kavru).At(228, 102),
                Motions.Bobbing(new Picture(Icons.Alert), 3).At(-16, 136).As(out var badge),
                Buttons
                    .Image(out var nextDay, "NextDayButton", Texts.Get("menu.nextDay"), Palette.Red, NextDaySize)
                    .At(-46, 3),
                VoiceTemplate.Button(out var voice, out voices).At(-248, 3),
            ],
        };
        // The panel is put a full screen width to the side, so it too begins out of sight.
        // ButtonList also takes in the upgrade buttons of the panel, whose clicks are not wired
        // here.
        menu = new MenuWindowManager
        {
            Right = panel.Root.At(Screen.Width, 112),
            Down = down,
            ButtonList = [.. panel.UpgradeButtons, zukan, shop, shikaku, kavru, nextDay, voice],
            ZukanButton = zukan,
            KounyuuButton = shop,
            ShikakuButton = shikaku,
            KavruButton = kavru,
            ZukanButtonLock = zukanLock,
            KounyuuButtonLock = shopLock,
            ShikakuButtonLock = shikakuLock,
            KavruButtonLock = kavruLock,
            KounyuuBadge = badge,
            BlockImageList = panel.Goods,
            LockImageList = panel.Locks,
            Blinker = panel.Blinkers,
            BlinkSprite = StatusPanelTemplate.BlinkSprites,
            UresujiMark = panel.BestSellerMarks,
        };
        // Handlers can be connected only now, since the manager needs the buttons for its own
        // creation.
        zukan.btn.Clicked = menu.OnTouchedZukanButton;
        shop.btn.Clicked = menu.OnTouchedKounyuuButton;
        shikaku.btn.Clicked = menu.OnShikakuButtonUp;
        kavru.btn.Clicked = menu.OnKavruButtonUp;
        nextDay.btn.Clicked = menu.GotoNextStage;
        return new Node("MenuWindow") { Size = Screen.Size, Children = [panel.Root, down] }.With(
            menu,
            status = panel.Status
        );
    }

    private static Node Feature(out ImgButton button, out Node padlock, CommonBarManager.TitleId screen)
    {
        // The name of the enum value serves for both the node name and the text key: Zukan gives
        // "ZukanButton" and "bars.Zukan". Renaming a value would break the lookup of its text.
        var node = Buttons.Image(out button, $"{screen}Button", Texts.Get($"bars.{screen}"), Palette.Blue, FeatureSize);
        // The padlock is a grey face of the button's own size, added as its child, so it covers
        // the button and moves with it. Whether it shows is left to the manager that receives it.
        padlock = node.Add(Buttons.Face(Palette.Grey, FeatureSize, new Picture(Icons.Lock) { Zoom = 0.8f, Y = 3 }));
        return node;
    }
}
