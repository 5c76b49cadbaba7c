/*
 * Builds the node trees of the language and terms popups and attaches the behaviours that run
 * them. Both methods pass their content to Popup, which adds the hidden underlay and the animated
 * window. The buttons come back through out variables as the content is built, so each behaviour
 * is created only after its tree exists.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The title's two popups.</summary>
internal static class TitlePopupTemplates
{
    public static Node Language(out LangSettingUIRoot popup)
    {
        // The buttons stand 98 units apart in the order Jp, Cn, Zh, which differs from LocaleMode.
        // That is harmless, since each is bound below by its variable and not by its position.
        var node = Popup(
            out var shade,
            out var animator,
            new Vector2(480, 520),
            new Label(Texts.Get("title.chooseLanguage"), TextStyles.Heading) { Y = 204 },
            Choice(out var jp, "JpButton", UserData.LocalizeId.Jp).At(0, 112),
            Choice(out var cn, "CnButton", UserData.LocalizeId.Cn).At(0, 14),
            Choice(out var zh, "ZhButton", UserData.LocalizeId.Zh).At(0, -84),
            Buttons
                .Push(out var cancel, "YameruButton", Texts.Get("title.cancel"), Palette.Timber, Buttons.Normal)
                .At(0, -192)
        );
        // ButtonList is gathered by the name "Pop", which Popup gives to the holder of the
        // content. Renaming that node would leave setButtonsRaycast without its buttons.
        return node.With(
            popup = new LangSettingUIRoot
            {
                AllAnimes = [animator],
                ButtonList = node.GetObjectsFromChildren("Pop").FindAll(part => part.Touchable),
                JpButton = jp,
                ZhButton = zh,
                CnButton = cn,
                YameruButton = cancel,
                Hantoumei = shade,
                LangWindow = animator.Node,
                PromptMessage = Texts.Get("title.changeLanguage"),
            }
        );
    }

    public static Node Terms(out RiyouKiyakuUIRoot popup)
    {
        var link = new Vector2(250, 64);
        // The contents label starts empty, and TitleScene fills it before each opening. The two
        // links, 250 wide and centred at -136 and 136, leave a gap of 22 between them.
        var node = Popup(
            out var shade,
            out var animator,
            new Vector2(580, 760),
            new Label(Texts.Get("title.welcome"), TextStyles.Heading) { Y = 326 },
            new Box(Panels.Row) { Size = new Vector2(536, 440), Y = 66 },
            new Label("", TextStyles.Body.Sized(24).Aligned(Anchors.Left)) { Size = new Vector2(492, 410), Y = 66 }.As(
                out var text
            ),
            Buttons.Push(out var terms, "KiyakuButton", Texts.Get("title.terms"), Palette.Blue, link).At(-136, -206),
            Buttons.Push(out var privacy, "PPButton", Texts.Get("title.privacy"), Palette.Blue, link).At(136, -206),
            Buttons
                .Push(out var accept, "AcceptButton", Texts.Get("title.accept"), Palette.Red, Buttons.Large)
                .At(0, -308)
        );
        return node.With(
            popup = new RiyouKiyakuUIRoot
            {
                Hantoumei = shade,
                AllParts = [animator],
                KiyakuButton = terms,
                PPButton = privacy,
                AcceptButton = accept,
                RiyouKiyakuContentsText = text,
            }
        );
    }

    private static Node Popup(out Node shade, out Animator animator, Vector2 size, params Node[] content)
    {
        shade = Panels.Shade();
        // Must match the closed state of the window, because RiyouKiyakuUIRoot reads an active
        // underlay as an open popup.
        shade.Active = false;
        animator = new Animator(Motions.Pop(WindowStart.Closed));
        return new Node
        {
            Children =
            [
                shade,
                new Node { Children = [new Node("Pop") { Children = [Panels.Window(size, content)] }] }.With(animator),
            ],
        };
    }

    // Each language is named in its own script, and the one in use is ticked.
    private static Node Choice(out ZukanBlinkButtonComponent button, string name, UserData.LocalizeId language)
    {
        // Decided while the tree is built. The tick moves after a change of language because the
        // restart enters the title again.
        var inUse = Texts.Code(language) == Texts.Code(Texts.Language);
        var face = Buttons.Face(
            inUse ? Palette.Green : Palette.Blue,
            Buttons.Large,
            new Label(Texts.Get(language, "title.language"), TextStyles.OnColour.Sized(34))
            {
                Script = Texts.ScriptOf(language),
                Y = 3,
            },
            new Picture(Icons.Check) { Active = inUse }.At(136, 3)
        );
        return Buttons.Push(out button, name, Buttons.Large, face);
    }
}
