/*
 * Builds a job's card and the animator that runs it. A card starts out closed and invisible, is
 * dealt by openOnSelect, then breathes in the opened state until a tap sends it through Popping
 * and back. ShokugyouCellComponent sets the triggers and listens for the opened state, so the
 * state and trigger names must match on both sides. The clips find their parts by the names Card
 * and Portrait.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of a job's card: a portrait in a sunny window, over its name.</summary>
public static class ShokugyouCellTemplate
{
    public static readonly Vector2 Size = new(184, 212);

    private static readonly Color Sunlight = Color.Hex(0xFFE9A8);
    /// <summary>
    /// Has no length, and so applies its zero alpha as soon as JobCellList evaluates the animator
    /// of a new card.
    /// </summary>
    private static readonly Clip Hidden = new(0, new Track("Card").Alpha((0, 0)));

    /// <summary>
    /// The portrait hops from frame 4 to 16, a little behind the card, which has popped in by frame
    /// 14.
    /// </summary>
    private static readonly Clip Dealt = new(
        16,
        Motions.PopIn("Card", 14).Rotate((0, -10), (14, 0, Ease.Back)),
        new Track("Portrait").Y((4, 0), (10, 12, Ease.Out), (16, 0, Ease.In))
    );

    private static readonly Clip Tapped = new(
        10,
        new Track("Card").Scale((0, 0.93), (6, 1.05), (10, 1)),
        new Track("Portrait").Y((0, 0), (5, 14, Ease.Out), (10, 0, Ease.In))
    );

    /// <summary>
    /// Starts and ends at 1 so that the loop has no jump.
    /// </summary>
    private static readonly Clip Breathing = new(120, new Track("Portrait").Squash((0, 1), (60, 1.03), (120, 1)));

    public static Template Template { get; } = new("ShokugyouCell", Build);

    public static Node Build()
    {
        var card = new Box(Panels.Plate with { Fill = Color.White, OutlineWidth = 3, ShadowDrop = 4 }, "Card")
        {
            // The card is 178 by 204 within a cell of 184 by 212, which leaves a gap between
            // neighbours in a grid.
            Size = Size - new Vector2(6, 8),
            Touchable = true,
            Children =
            [
                new Box(Panels.Chip.Filled(Sunlight)) { Size = new Vector2(160, 148), Y = 19 },
                new Picture(Icons.Rays) { Size = new Vector2(148), Y = 19 },
                new Picture(null, "Portrait") { Size = new Vector2(140, 160), Y = 24 }.As(out var portrait),
                new Label("", TextStyles.Plain.Sized(24)) { Size = new Vector2(160, 36), Y = -77 }.As(out var title),
                Star(68).As(out var first),
                Star(34).As(out var second),
            ],
        };
        var animator = new Animator(States());
        return new Node("ShokugyouCell") { Size = Size, Children = [card] }.With(
            animator,
            new ShokugyouCellComponent
            {
                JobTitle = title,
                CellImage = portrait,
                RankStars = [first, second],
                ThisAnime = animator,
            }
        );
    }

    private static Picture Star(float y) => new Picture(Icons.Star) { Size = new Vector2(36) }.At(62, y + 6);

    /// <summary>
    /// Opening and Popping both run on into Opened, and entering that state is what reports a
    /// finished tap. Only Opened has a way to Popping.
    /// </summary>
    private static AnimatorLayer States() =>
        new(
            "Base Layer",
            new AnimatorState(Motions.Closed, Hidden) { On = [("openOnSelect", "Opening")] },
            new AnimatorState("Opening", Dealt) { Next = Motions.Opened },
            new AnimatorState(Motions.Opened, Breathing) { Loops = true, On = [("pop", "Popping")] },
            new AnimatorState("Popping", Tapped) { Next = Motions.Opened }
        )
        {
            // Skips the deal from whatever state the card is in, as the job's page needs for the
            // one card it uses again and again.
            FromAny = [("forceOpened", Motions.Opened)],
            Hooks = [new CellStateCallback()],
        };
}
