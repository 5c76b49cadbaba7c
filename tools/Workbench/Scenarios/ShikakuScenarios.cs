/*
 * Visits the qualification screen and the draw with saves that own different qualifications. From
 * jumps to the menu, runs the play and waits; the plays are short steps joined with +, such as
 * Open, then Get. The same steps give different screens when the save differs, as with
 * confirmation and too-few. The walkthrough scenarios use Beginner and answer the tips along the
 * way, so their steps must match the order in which the tips appear.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>The qualification screen, the draw and their walkthrough.</summary>
public static class ShikakuScenarios
{
    /// <summary>Owns a handful of qualifications, one of them switched off.</summary>
    public static Action<UserData> Qualified =>
        Saves.Established
        + Owning(ShikakuId.DorayakiFuyaShi, 1)
        + Owning(ShikakuId.AkaPieceSeisanShi, 3)
        + Owning(ShikakuId.AoPieceSeisanShi, 5)
        + Owning(ShikakuId.ShokyuuSeisanShi, 2)
        + (player => player.SetShikakuActive(ShikakuId.AoPieceSeisanShi, false));

    /// <summary>Has mastered all that a draw can offer, which leaves out the skills not owned.</summary>
    public static Action<UserData> Master =>
        Saves.Established
        + (
            player =>
            {
                // The pool is worked out once, before any level is raised, so each entry gets one
                // level here.
                ShikakuDraw.Pool(player).ForEach(player.AddHoshiShikakuLevel);
                // Asks again after each raise and stops when no special card is left. It ends only
                // because the raises use the cards up.
                while (ShikakuDraw.SpecialCard(player) is { } grade)
                    player.AddHoshiShikakuLevel(grade);
            }
        );

    /// <summary>
    /// Takes away exactly what the player holds, so it must come after the save that gave it.
    /// </summary>
    public static Action<UserData> Penniless => Qualified + (player => player.SubDorayaki(player.GetDorayakiNum()));

    /// <summary>Has changed job once, and is about to be led through the first draw.</summary>
    public static Action<UserData> Beginner =>
        Saves.Established
        + (
            player =>
                Array.ForEach(
                    [TipsId.ShikakuIriguchi, TipsId.FirstShikaku, TipsId.ShikakuKyouseiEnd],
                    tip => player.SetTipsChecked(tip, false)
                )
        );

    /// <summary>
    /// Draw-four and draw-six differ from draw only by the level of ShikakuErabiJouzuShi, 1 and 5.
    /// They wait 0 seconds, as OpenDraw already leaves the game where the picture is wanted.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            From("first-visit", Qualified + Unseen(TipsId.FirstShikaku), 0.6, Arrive),
            From("list", Qualified, 0.1, Open),
            From("list-mastered", Master, 0.5, Open + (game => game.Drag(new(0, -200), new(0, 250)))),
            From("details", Qualified, 0.6, Open + (game => game.Tap(nameof(ShikakuId.AkaPieceSeisanShi)))),
            From("confirmation", Qualified, 0.6, Open + Get),
            From("too-few", Penniless, 0.6, Open + Get),
            From("draw", Qualified, 0, Draw),
            From("draw-four", Qualified + Owning(ShikakuId.ShikakuErabiJouzuShi, 1), 0, Draw),
            From("draw-six", Qualified + Owning(ShikakuId.ShikakuErabiJouzuShi, 5), 0, Draw),
            From("gained", Saves.Established, 0.9, Draw + ShikakuDriving.TakeCard),
            From("promoted", Qualified, 2.2, Draw + ShikakuDriving.TakeCard),
            From("walkthrough-menu", Beginner, 1, ReadTip),
            From("walkthrough-tip", Beginner, 0.6, ReadTip + Arrive + ReadTip + ReadTip),
            From("walkthrough-screen", Beginner, 1, ReadTip + Open),
            From("walkthrough-yes", Beginner, 1, ReadTip + Open + Get),
        ];

    /// <summary>
    /// Answers one message, so a row of tips needs one ReadTip for each.
    /// </summary>
    private static Action<GameDriver> ReadTip => game => game.Answer();
    private static Action<GameDriver> Open => ShikakuDriving.OpenQualifications;
    /// <summary>
    /// First-visit and walkthrough-tip use this in place of Open, because a tip still has to be
    /// seen or answered on arrival.
    /// </summary>
    private static Action<GameDriver> Arrive => ShikakuDriving.ArriveAtQualifications;
    private static Action<GameDriver> Get => game => game.Tap(ShikakuDriving.GetButton);
    private static Action<GameDriver> Draw => Open + ShikakuDriving.OpenDraw;

    /// <summary>
    /// Sets the level and switches the qualification on. To own one that is off, as Qualified does,
    /// switch it off after this.
    /// </summary>
    public static Action<UserData> Owning(ShikakuId id, int level) =>
        player =>
        {
            player.SetShikakuLevel((int)id, level);
            player.SetShikakuActive(id, true);
        };

    /// <summary>
    /// Has to follow a save with NoTips, which would otherwise mark the tip as seen again.
    /// </summary>
    private static Action<UserData> Unseen(TipsId tip) => player => player.SetTipsChecked(tip, false);

    private static Scenario From(string name, Action<UserData> save, double seconds, Action<GameDriver> play) =>
        new($"shikaku-{name}", save, MenuDriving.JumpToMenu + play + (game => game.StepSeconds(seconds)));
}
