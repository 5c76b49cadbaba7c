/*
 * Builds the node tree of the title and registers it as a localized template. Build lays out the
 * scenery, the start button, a row of option buttons and the two popups, collects the interactive
 * parts through out variables, and hands them to the TitleScene it attaches to the root. Street
 * and Sign supply the scenery, with small helpers for the moving pieces. The looping tracks end on
 * the values they start with, so they repeat without a jump.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The title's street, sign and buttons. The shop in it is the player's own, as far as it has come.</summary>
public static class TitleTemplate
{
    private const float GroundY = -150;

    /// <summary>A new player is shown a shop worth working for.</summary>
    private const int LeastGrade = 5;

    /// <summary>
    /// Shared by the option faces, so the language button can change its face without changing
    /// size.
    /// </summary>
    private static readonly Vector2 OptionSize = new(142, 112);

    public static SpriteSheet Drawings => Art.Sheet("title/title");

    public static void Register(ResourceCatalog catalog) => catalog.AddLocalizedTemplate("GameScene/TitleScene", Build);

    private static Node Build()
    {
        // The faces follow the order of LocalizeUtil.Languages, which must agree with LocaleMode,
        // because the title later picks a face by that index.
        Sprite[] languageFaces =
        [
            .. LocalizeUtil.Languages.Select(language =>
                OptionFace("globe", "title.language", Palette.Purple, language)
            ),
        ];
        // The children run from back to front: the street comes first and the popups last, so that
        // their underlays cover the buttons. The language button starts with the first language's
        // face, and TitleScene puts in the right one on its first frame.
        var root = new Canvas
        {
            Children =
            [
                Street(),
                Sign(),
                new Picture(Icons.Counter) { Anchor = Anchors.Bottom },
                Motions
                    .Looping(
                        90,
                        new Track().Scale((0, 1), (45, 1.04), (90, 1)),
                        Buttons.Image(
                            out var start,
                            "StartButton",
                            Texts.Get("title.start"),
                            Palette.Red,
                            new Vector2(400, 100)
                        )
                    )
                    .At(0, -318),
                new Flow(Flow.Row)
                {
                    Y = -478,
                    Gap = 6,
                    Children =
                    [
                        TitleOptionBlinkButton.Build(
                            out var guide,
                            "AsobikataButton",
                            OptionFace("guide", "title.guide", Palette.Green, Texts.Language)
                        ),
                        TitleOptionBlinkButton.Build(
                            out var backup,
                            "SakuseiButton",
                            OptionFace("backup", "title.backup", Palette.Blue, Texts.Language)
                        ),
                        TitleOptionBlinkButton.Build(
                            out var restore,
                            "FukugenButton",
                            OptionFace("restore", "title.restore", Palette.Blue, Texts.Language)
                        ),
                        TitleOptionBlinkButton.Build(out var language, "LangButton", languageFaces[0]),
                    ],
                },
                TitlePopupTemplates.Language(out var languagePopup),
                TitlePopupTemplates.Terms(out var termsPopup),
            ],
        };
        // The sprites are flattened to face, mask, face, mask, so language i finds its pair at 2i
        // and 2i + 1. SetOptionUILangState relies on that order.
        var title = new TitleScene
        {
            LangButtonSprites =
            [
                .. languageFaces.SelectMany(face => new[] { face, TitleOptionBlinkButton.MaskOf(face) }),
            ],
            LangButton = language,
            SakuseiButton = backup,
            FukugenButton = restore,
            AsobikataButton = guide,
            LangSettingUI = languagePopup,
            KiyakuUI = termsPopup,
        };
        // The start button is not a property of TitleScene, so it is connected here, while
        // TitleScene.OnCreate connects the option buttons.
        start.btn.Clicked = title.ChangeSceneToPuzzle;
        return root.With(title);
    }

    private static Node Street()
    {
        var player = AppHelper.GetUserData();
        // Before any tutorial progress the street shows the PanYa shop in place of the player's
        // own job. The number then selects the shop front, the wares and one tubbet's look.
        var job = (int)(
            player.GetTutorialFlagForSave() == UserData.TutorialFlagForSave.Default
                ? UserData.JobId.PanYa
                : player.GetJob()
        );
        // A quotient of 2 is raised to 5, and one beyond the last grade is held at GradeCount - 1.
        // Math.Clamp throws if its lower bound exceeds the upper, so there must be at least 6
        // grades.
        var grade = Math.Clamp(player.Rank / DefineValues.Status.BgChangeRank, LeastGrade, ShopFronts.GradeCount - 1);
        // The wares and clouds get different loop lengths so that they drift out of step with each
        // other.
        return new Node
        {
            Children =
            [
                new Picture(Drawings["street"]),
                Cloud(-230, 180, 1.1f, 900),
                Cloud(240, 120, 0.8f, 700),
                new Picture(ShopFronts.Picture(job, grade)) { Y = GroundY, Zoom = 1.15f },
                Ware(job, 0, -262, 96, 110),
                Ware(job, 1, -212, 18, 130),
                Ware(job, 2, 216, 180, 120),
                Ware(job, 3, 268, 66, 140),
                Ware(job, 4, -200, 176, 150),
                TubbetRig.Living(TubbetLook.Kind(4), act => act.Idle(70).Cheer().Idle(110)).At(-246, -208),
                TubbetRig.Living(TubbetLook.Plain, act => act.Dance().Idle(130)).At(-130, -226),
                TubbetRig.Living(TubbetLook.Job(job), act => act.Wave().Idle(90).Bow().Idle(60)).At(142, -226),
                TubbetRig.Living(TubbetLook.Modoki, act => act.Idle(120).Hop().Hop().Idle(40)).At(254, -208),
            ],
        };
    }

    /// <summary>
    /// Drifts 30 units to either side of x and back within the given frames: the cloud at -230
    /// moves between -260 and -200, turning at frame 450 of 900.
    /// </summary>
    private static ClipPlayer Cloud(float x, float y, float zoom, int frames) =>
        Motions
            .Looping(
                frames,
                new Track().X((0, -30), (frames / 2, 30), (frames, -30)),
                new Picture(Drawings["cloud"]) { Zoom = zoom }
            )
            .At(x, y);

    /// <summary>
    /// Bobs and tilts on the same key frames, so the ware is lowest at one end of its tilt and
    /// highest at the other.
    /// </summary>
    private static ClipPlayer Ware(int job, int product, float x, float y, int frames) =>
        Motions
            .Looping(
                frames,
                new Track().Y((0, -6), (frames / 2, 6), (frames, -6)).Rotate((0, -7), (frames / 2, 7), (frames, -7)),
                new Picture(GoodsArt.Block(job, product))
            )
            .At(x, y);

    /// <summary>
    /// Hangs from the top of the screen, so the offsets below it are negative. The bunting is
    /// outside the loop and stays still, while the board, name and tagline swing as one.
    /// </summary>
    private static Node Sign() =>
        new()
        {
            Y = Screen.Top,
            Children =
            [
                new Picture(Drawings["bunting"]),
                Motions.Looping(
                    240,
                    new Track().Rotate((0, -1), (120, 1), (240, -1)),
                    new Picture(Drawings["sign"]),
                    new Label(
                        Texts.Get("common.game"),
                        TextStyles.Banner.Sized(78).Colored(Palette.Red.Light) with
                        {
                            EdgeWidth = 0.06f,
                        }
                    )
                    {
                        // Centred at -188, the name's box ends at -233. The tagline's box starts
                        // at -239, which leaves 6 units between them.
                        Size = new Vector2(490, 90),
                        Y = -188,
                    },
                    new Label(Texts.Get("title.tagline"), TextStyles.Caption.Sized(22))
                    {
                        Size = new Vector2(480, 28),
                        Y = -253,
                    }
                ),
            ],
        };

    /// <summary>
    /// Takes the language as a parameter because the language button needs a face for each choice,
    /// not just for the one in use. The script follows the same language, so the glyphs suit the
    /// text. The text box is 122 wide on a face of 142, leaving 10 units on each side.
    /// </summary>
    private static Sprite OptionFace(string icon, string text, Hue hue, UserData.LocalizeId language) =>
        Sprite.Compose(
            ButtonFace.Of(hue, OptionSize),
            Drawings[icon].At(0, 20),
            new TextSprite(
                Texts.Get(language, text),
                TextStyles.OnColour.Sized(22),
                new Vector2(122, 30),
                Texts.ScriptOf(language)
            ).At(0, -23)
        );
}
