/*
 * Draws the customer banner and times its flight. Build makes the holder with one digit player per
 * place and gives them to a new KyakuCountAnimeManager, while Banner makes the two ribbons and
 * their clips. Digits and ribbons share Length and the Sweep track, which keeps the number on its
 * ribbon.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The customer banner: a ribbon with a shop bell that sweeps across the board.</summary>
public static class KyakuCountBannerTemplate
{
    private const int Length = 62;
    private const float DigitX = -42;
    private const float DigitPitch = 44;

    /// <summary>
    /// The clips stand in the order of the digits 0 to 9, so a digit serves as its own clip index.
    /// Every place uses this one array.
    /// </summary>
    private static readonly Clip[] DigitClips =
    [
        .. Digits
            .Sprites(TextStyles.Banner.Sized(76).Colored(Palette.Yellow.Light))
            .Take(10)
            .Select(digit => new Clip(
                Length,
                Sweep("Digit").Show((0, digit)).Scale((8, 1), (14, 1.35), (24, 1, Ease.Back))
            )),
    ];

    /// <summary>The banner's holder, with the digits that ride on it.</summary>
    public static Node Build(out KyakuCountAnimeManager manager)
    {
        ClipPlayer[] digits = [.. Enumerable.Range(0, KyakuCountAnimeManager.kyakuKetaMax).Select(Digit)];
        return new Node("KyakuCount") { Y = 153, Children = digits }.With(
            manager = new KyakuCountAnimeManager { KyakuNum = digits }
        );
    }

    /// <summary>Clips: the numbered banner, the last customer's.</summary>
    public static Node Banner() =>
        new ClipPlayer
        {
            Children =
            [
                Ribbon("Numbered", "ribbon", Words("stage.countBefore", -112, 76), Words("stage.countAfter", 110, 236)),
                Ribbon("Last", "sunsetRibbon", Words("stage.lastCustomer", 34, 380)),
            ],
            Clips = [Announce("Numbered"), Announce("Last")],
        };

    /// <summary>
    /// Place 0 holds the ones at x -42, and each higher place lies 44 further left: tens at -86,
    /// hundreds at -130.
    /// </summary>
    private static ClipPlayer Digit(int place) =>
        new()
        {
            Position = new Vector2(DigitX - DigitPitch * place, 7),
            Z = -1,
            Clips = DigitClips,
            Children = [new Picture(null, "Digit")],
        };

    private static Picture Ribbon(string name, string drawing, params Node[] words)
    {
        var sheet = Art.Sheet("stage/signs");
        return new Picture(sheet[drawing], name)
        {
            ShownByClips = true,
            Children = [new Picture(sheet["bell"], $"{name}Bell").At(-216, 48), .. words],
        };
    }

    private static Label Words(string key, float x, float width) =>
        new(Texts.Get(key), TextStyles.OnColour.Sized(40))
        {
            Size = new Vector2(width, 60),
            Position = new Vector2(x, 3),
        };

    /// <summary>
    /// Tracks find their nodes by name, so these names must match those given in Ribbon. The order
    /// of the clips in Banner must match NumberClip 0 and LastClip 1 in the manager.
    /// </summary>
    private static Clip Announce(string ribbon) =>
        new(
            Length,
            Sweep(ribbon),
            new Track($"{ribbon}Bell").Rotate((0, -20), (12, 24), (21, -20), (30, 14), (39, -8), (48, 0))
        );

    /// <summary>
    /// Flies in from -620 to 0 by 12, drifts to 8 until 52, then leaves for 620 at 62.
    /// </summary>
    private static Track Sweep(string part) =>
        new Track(part).X((0, -620), (12, 0, Ease.Back), (Length - 10, 8), (Length, 620, Ease.In)).Alpha((0, 1));
}
