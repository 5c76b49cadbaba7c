namespace TubbetShop.Game.Stage;

/// <summary>A present box that a customer may leave. Touching it opens it and brings the next customer.</summary>
public sealed class PresentManager : LocalMono, IPointerHandler
{
    private const string Received = "プレゼントをもらった";

    public required PuzzleScene PzlScene { get; init; }

    private ClipPlayer ssae => Node.Get<ClipPlayer>();

    /// <summary>The box, with the clips of <see cref="PuzzleScene.BoxAnimeId"/>. The stage does not set one out.</summary>
    public static ClipPlayer Build(PuzzleScene stage)
    {
        var sheet = Art.Sheet("stage/present");
        return new ClipPlayer("Present")
        {
            Size = new Vector2(72),
            Touchable = true,
            Children = [new Picture(sheet["box"], "Box") { Children = [new Picture(sheet["lid"], "Lid")] }],
            Clips = [Drop(Color.White), Open(Color.White), Drop(Palette.Yellow.Light), Open(Palette.Yellow.Light)],
        }.With(new PresentManager { PzlScene = stage });

        static Clip Drop(Color paper) => new(30, new Track("Box").Y((0, 160), (30, 0, Ease.Bounce)).Tint((0, paper)));

        static Clip Open(Color paper) =>
            new(
                24,
                new Track("Box").Squash((0, 1), (5, 0.8), (14, 1, Ease.Back)).Tint((0, paper)),
                new Track("Lid").Y((5, 0), (24, 70, Ease.Out)).Rotate((5, 0), (24, 30)).Alpha((16, 1), (24, 0))
            );
    }

    void IPointerHandler.OnPointerDown()
    {
        // One present is one customer, however often it is touched while it opens.
        ssae.Touchable = false;
        PzlScene.AppearNextGuest(true);
        this.SetSsaeAnime(
            ssae,
            (int)PuzzleScene.BoxAnimeId.OpenN,
            1,
            SystemScene.PauseFlgId.Game,
            () =>
            {
                Node.Active = false;
                PzlScene.SysScene.OldCreateTextWindow(Received, null);
            }
        );
    }
}
