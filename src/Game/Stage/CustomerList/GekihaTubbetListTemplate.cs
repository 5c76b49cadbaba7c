/*
 * Builds the row of customer slots and the animation that carries a slot through one customer's
 * visit. Build gives the list Slot as its template, and a call of Slot makes new pictures with
 * their own animator and part component. The clips are static and shared; they find pictures by
 * node name, so a track's name has to match one given in Slot. States ties the clips together:
 * events and clip ends lead from hidden through empty and waiting to succeeded, or to failed and
 * then withered.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The stage's customer row and its slots.</summary>
public static class GekihaTubbetListTemplate
{
    private static readonly SpriteSheet Sheet = Art.Sheet("stage/slots");

    private static readonly Clip Hidden = new(0, new Track("Slot").Alpha((0, 0)));
    private static readonly Clip Opening = new(12, Motions.PopIn("Slot", 12));
    private static readonly Clip Entering = new(
        18,
        Motions.PopIn("Face", 18),
        Shown("Ring"),
        new Track("Slot").Scale((0, 1), (6, 1.15), (18, 1))
    );
    /// <summary>
    /// Loops, so the first and last keys of each track agree (rotation 0, scale 1); otherwise the
    /// slot would jump every 90 frames.
    /// </summary>
    private static readonly Clip Waiting = new(
        90,
        Shown("Face").Rotate((0, 0), (22, 4), (68, -4), (90, 0)),
        Shown("Ring").Scale((0, 1), (45, 1.05), (90, 1))
    );
    private static readonly Clip Succeeding = new(
        20,
        Shown("Face").Y((0, 0), (7, 9, Ease.Out), (20, 0, Ease.Bounce)),
        Stamp("Success")
    );
    private static readonly Clip Failing = new(14, Shown("Face"), Stamp("Failure"));
    /// <summary>
    /// The withered face is full at frame 8 while the old one fades until 10, so the seat is never
    /// bare between them.
    /// </summary>
    private static readonly Clip Kareing = new(
        20,
        new Track("Face").Alpha((0, 1), (10, 0)),
        new Track("Withered").Alpha((0, 0), (8, 1)),
        Shown("Failure"),
        new Track("Slot").X((0, 0), (4, -4), (9, 4), (14, -2), (20, 0))
    );

    public static Node Build(out GekihaTubbetListRoot list) =>
        new Node("GekihaTubbetList")
            .At(-258, 512)
            .With(list = new GekihaTubbetListRoot { PartsTemplate = new Template("GekihaTubbetListPart", Slot) });

    private static Node Slot()
    {
        var slot = new Node("Slot")
        {
            Children =
            [
                Part("Ring", Sheet["ring"]),
                new Picture(Sheet["empty"]).As(out var frame),
                Seated("Face", null, out var face),
                Seated("Withered", TubbetRig.Icon(TubbetLook.Withered), out var withered),
                Part("Success", Sheet["success"]).At(26, -24).As(out var success),
                Part("Failure", Sheet["failure"]).At(26, -24).As(out var failure),
            ],
        };
        var animator = new Animator(States());
        var part = new GekihaTubbetListPart
        {
            TubbetIcon = face,
            KareIcon = withered,
            PartBase = frame,
            PartSuccess = success,
            PartFailuer = failure,
            ThisAnime = animator,
        };
        // The clips move and scale the inner Slot, which leaves the outer node's own position
        // untouched by them.
        return new Node { Children = [slot] }.With(animator, part);
    }

    private static AnimatorLayer States() =>
        new(
            "Base Layer",
            new AnimatorState("Hidden", Hidden) { On = [("open", "Opening")] },
            new AnimatorState("Opening", Opening) { Next = "Empty" },
            new AnimatorState("Empty") { On = [("enter", "Entering")] },
            new AnimatorState("Entering", Entering) { Next = "Waiting" },
            new AnimatorState("Waiting", Waiting)
            {
                Loops = true,
                On = [("success", "Succeeding"), ("failure", "Failing")],
            },
            new AnimatorState("Succeeding", Succeeding) { Next = "Succeeded" },
            new AnimatorState("Succeeded"),
            new AnimatorState("Failing", Failing) { Next = "Failed" },
            new AnimatorState("Failed") { On = [("kare", "Kareing")] },
            new AnimatorState("Kareing", Kareing) { Next = "Withered" },
            new AnimatorState("Withered")
        )
        {
            Hooks = [new StateMachineWatcher()],
        };

    /// <summary>
    /// Returns the seat, which carries the name the clips animate, but hands out the picture inside
    /// it, so a sprite can be changed without disturbing the animation.
    /// </summary>
    private static Picture Seated(string name, Sprite? sprite, out Picture face) =>
        new(Sheet["seat"], name) { ShownByClips = true, Children = [face = new Picture(sprite)] };

    private static Picture Part(string name, Sprite sprite) => new(sprite, name) { ShownByClips = true };

    private static Track Shown(string part) => new Track(part).Alpha((0, 1));

    /// <summary>
    /// Lands at frame 12, so a clip using it has to last at least that long; the shortest here has
    /// 14.
    /// </summary>
    private static Track Stamp(string part) =>
        new Track(part).Alpha((0, 0), (4, 1)).Scale((0, 2.2), (12, 1, Ease.Back));
}
