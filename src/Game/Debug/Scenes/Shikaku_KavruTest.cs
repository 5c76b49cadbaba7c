/*
 * Builds the preparation view, fills its poster and labels with sample values, and takes the
 * choose manager's target as what the test drives. The open and close hooks fire on that target,
 * while Build returns the whole view.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the moving parts of the job change's preparation screen.</summary>
public sealed class Shikaku_KavruTest : ScreenTestScene<ShikakuKavruRoot>
{
    protected override Node Build(out ShikakuKavruRoot target)
    {
        var view = KavruJunbiTemplate.BuildView(out var screen);
        screen.Poster.Show(UserData.JobId.PanYa, shopGrade: 1);
        screen.Serifu.Text = "This is a test.";
        screen.GenzaiOmiseRank.Text = screen.MoraeruDorayaki.Text = screen.NokoriHoshinoKazu.Text = "999";
        target = screen.ChooseManager.Target;
        target.OnKavruButtonTapped = () => Report("Tapped the job-change button");
        return view;
    }

    protected override void StartOpen() => Target.FireOpen();

    protected override void StartClose() => Target.FireClose();
}
