namespace TubbetShop.Game.Board;

/// <summary>The board's drawings, and the parts and motions that its templates share.</summary>
internal static class BoardArt
{
    /// <summary>The part that is the thing itself, as against the effects around it.</summary>
    public const string Body = "body";

    /// <summary>How long anything takes to be erased or to break. The fall waits for it, so it sets the game's pace.</summary>
    public const int EraseFrames = 12;

    /// <summary>Swells for a moment and is gone.</summary>
    public static readonly Clip Vanish = new(EraseFrames, Popped(Body));

    /// <summary>Grows out of nothing.</summary>
    public static readonly Clip Appear = new(14, new Track(Body).Scale((0, 0.2), (14, 1, Ease.Back)));

    public static Sprite Frame(string name) => Art.Sheet("board/frame")[name];

    public static Sprite Piece(string name) => Art.Sheet("board/pieces")[name];

    public static Sprite Effect(string name) => Art.Sheet("board/effects")[name];

    /// <summary>An effect that only clips show; the part is named after its drawing.</summary>
    public static Picture Flash(string name, float zoom = 1, float z = 0) => Flash(Effect(name), name, zoom, z);

    public static Picture Flash(Sprite sprite, string name, float zoom = 1, float z = 0) =>
        new(sprite, name)
        {
            ShownByClips = true,
            Zoom = zoom,
            Z = z,
        };

    public static Track Popped(string part) =>
        new Track(part).Scale((0, 1.08), (3, 1.22, Ease.Out), (10, 0.1, Ease.In)).Alpha((7, 1), (10, 0));

    /// <summary>Flies outwards from the middle to its full size while it fades.</summary>
    public static Track Spread(string part, int from, int to) =>
        new Track(part)
            .Scale((from, 0.3), (to, 1, Ease.Out))
            .Alpha((from - 1, 0), (from, 1, Ease.Step), ((from + to) / 2, 1), (to, 0));
}
