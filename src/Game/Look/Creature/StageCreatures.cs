namespace TubbetShop.Game.Look;

/// <summary>The creatures of the stage. Each carries its own offset from the holder that it is put under.</summary>
public static class StageCreatures
{
    /// <summary>The sheet with a portrait for each job.</summary>
    public const string JobPictures = "Images/resource_003_2";

    internal const int ServedClip = 4;

    private const int WitheredIcon = 99;
    private const float Ground = -504.5f;
    private const float OffStage = -240;

    /// <summary>Far enough to leave the screen from the counter too.</summary>
    private const float Gone = OffStage - ServedCustomer.StepToCounter;

    /// <summary>The last customer's comment is cut off when the entrance ends, so this is also its reading time.</summary>
    private const int EntranceLength = 112;

    internal static Vector2 CustomerPlace => new(-170, Ground);

    public static void Register(ResourceCatalog resources)
    {
        foreach (var kind in Enumerable.Range(0, TubbetLook.KindCount))
        {
            resources.AddTemplate($"Tubbet/tubbet0{kind + 1}_anim", () => Customer(TubbetLook.Kind(kind)));
            resources.Add(IconPath(kind + 1), () => TubbetRig.Icon(TubbetLook.Kind(kind)));
        }
        resources.AddTemplate("Tubbet/tubbet_099", () => Customer(TubbetLook.Withered));
        resources.Add(IconPath(WitheredIcon), () => TubbetRig.Icon(TubbetLook.Withered));

        var jobs = Enumerable.Range(0, TubbetLook.JobCount);
        foreach (var job in jobs)
            resources.AddTemplate($"Tubbet/tubbet_job{job + 1:00}_anim", () => Player(TubbetLook.Job(job)));
        resources.Add(JobPictures, () => new SpriteSheet(JobPictures, jobs.Select(JobPicture)));
    }

    /// <summary>Clips: in, three idles, served in full, out, given some goods.</summary>
    public static ClipPlayer Customer(TubbetLook look)
    {
        var rig = TubbetRig.Build(look).At(CustomerPlace.X, CustomerPlace.Y);
        var player = new ClipPlayer
        {
            Children = [rig],
            Clips = ClipsOf(look.IsWithered ? WitheredActs(look) : CustomerActs(look)),
        };
        return player.With(new ServedCustomer(player, rig));
    }

    /// <summary>Clips: two idles, making goods, seeing a customer off.</summary>
    public static ClipPlayer Player(TubbetLook look) =>
        new()
        {
            Children = [TubbetRig.Build(look).At(168, Ground)],
            Clips = ClipsOf(
                new TubbetAct(look).Idle(),
                new TubbetAct(look).Peer(-1).Emote("note", 60).Dance(64).Idle(30),
                new TubbetAct(look).Emote("sparkle", 28).Work(),
                new TubbetAct(look).Bow().Wave()
            ),
        };

    /// <summary>The lookalike friend, who idles by itself. Clips: idle, given some goods.</summary>
    public static ClipPlayer Modoki()
    {
        var look = TubbetLook.Modoki;
        var rig = TubbetRig.Build(look).At(278, Ground);
        rig.Zoom = 0.56f;
        return new ClipPlayer("tubbet_999")
        {
            Children = [rig],
            Clips = ClipsOf(
                new TubbetAct(look).Idle(200).Peer(-1, 70).Idle(120).Cheer(24).Cheer(24),
                new TubbetAct(look).Emote("heart").Cheer().Delight()
            ),
            AutoPlay = 0,
        };
    }

    private static TubbetAct[] CustomerActs(TubbetLook look) =>
        [
            Enter(look).Wave(EntranceLength - 72),
            new TubbetAct(look).Idle(240),
            new TubbetAct(look).Idle(80).Emote("note", 70).Dance().Idle(100),
            new TubbetAct(look).Idle(70).Peer(1, 70).Hop(12).Hop(12).Idle(80),
            new TubbetAct(look).Cheer(40).Cheer(24).Emote("heart", 60).Dance(),
            new TubbetAct(look).Feel(TubbetFace.Happy).Walk(Gone, 56),
            new TubbetAct(look).Emote("heart", 24).Delight(),
        ];

    private static TubbetAct[] WitheredActs(TubbetLook look) =>
        [
            Enter(look).IdleUntil(EntranceLength),
            new TubbetAct(look).Sigh(150),
            new TubbetAct(look).Emote("leaf", 90, -80).Sigh(120).Idle(80),
            new TubbetAct(look).Peer(1, 90).Sigh(),
            new TubbetAct(look).Walk(0, ServedCustomer.StepFrames).Bow(50).Sigh(60),
            new TubbetAct(look).Walk(Gone, 84),
            new TubbetAct(look).Bow(30),
        ];

    // Hangs back at first, while the customer before makes room.
    private static TubbetAct Enter(TubbetLook look) => new TubbetAct(look).From(OffStage).Idle(24).Walk(0, 48);

    private static Clip[] ClipsOf(params TubbetAct[] acts) => [.. acts.Select(act => act.ToClip())];

    private static string IconPath(int number) => $"Images/icon/tubbet_icon_{number:00}";

    private static KeyValuePair<string, Sprite> JobPicture(int job) =>
        new($"resource_003_2_{job}", TubbetRig.Portrait(TubbetLook.Job(job)));
}
