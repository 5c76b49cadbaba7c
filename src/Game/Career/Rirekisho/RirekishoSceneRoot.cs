/*
 * Opens the résumé, fills it from the settings and the player's counts, and removes it after
 * closing.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>The résumé: the player's lifetime records, which the pause menu opens.</summary>
public sealed class RirekishoSceneRoot : Behaviour
{
    public required RirekishoRootComponent RirekishoMain { get; init; }
    public required Animator Anim { get; init; }

    public void OnOpenEvent() => RirekishoMain.StartOpening();

    public void OnCloseEvent() => RirekishoMain.StartClosing();

    /// <summary>Nothing needs preparing: the rows are made before the first frame.</summary>
    public void OnInitEvent() { }

    /// <summary>
    /// StartClosing only triggers the motion; the node is destroyed when the animator enters the
    /// closed state.
    /// </summary>
    protected override void OnCreate() => Anim.GetHook<CellStateCallback>().OnEntering(Motions.Closed, Node.Destroy);

    protected override void OnFirstFrame()
    {
        OnOpenEvent();
        setup();
    }

    private static string ValueOf(RirekiId id)
    {
        var player = AppHelper.GetUserData();
        // For this record the count is a job's index, so the job's name is shown instead of a
        // number.
        return id == RirekiId.IchibanOokuTsuitaShokugyou
            ? SystemScene.Instance.JobSettingListProp.GetData((int)player.GetRirekiCount(id)).Name
            : player.GetRirekiCountString(id);
    }

    /// <summary>
    /// Lines are numbered before two are left out, so each id still matches its place in the
    /// settings.
    /// </summary>
    private void setup() =>
        RirekishoMain.SetupList(
            from line in SystemScene.Instance.RirekishoSettingListProp.Data.Index()
            let id = (RirekiId)line.Index
            where id is not (RirekiId.KavruPoint or RirekiId.PlayJikan)
            select new RirekishoEntry(line.Item.Name, ValueOf(id))
        );
}
