/*
 * Builds the details view and gives each poster a job by its position. The handlers then tie the
 * target's panels and buttons to the description and the report line.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the moving parts of a candidate's details, with two jobs to choose from.</summary>
public sealed class Shikaku_Kavru_ChooseTest : ScreenTestScene<ShikakuKavruChooseRoot>
{
    protected override Node Build(out ShikakuKavruChooseRoot target)
    {
        var view = KavruShousaiTemplate.BuildView(out var screen);
        foreach (var (job, poster) in screen.Posters.Index())
            poster.Show((UserData.JobId)job, shopGrade: 1);
        target = screen.ChooseManager.Target;
        target.OnJobPanelSelected = job => screen.Discription.Text = SysScene.JobSettingListProp.GetData(job).Text;
        // Reads the Target property because a lambda can't capture the out parameter. The index is
        // looked up at the tap, so it reflects the selection of that moment.
        target.OnKavruButtonTapped = () => Report($"Kavru: {Target.LastSelectedIndex}");
        target.OnYameruButtonTapped = () => Report($"Yameru: {Target.LastSelectedIndex}");
        return view;
    }

    protected override void StartOpen()
    {
        Target.SetSelectionMode(ShikakuKavruChooseRoot.SelectionNumbers.Size2);
        Target.FireOpen();
    }

    protected override void StartClose() => Target.FireClose();
}
