/*
 * Build loads the screen with its first-visit tips marked as seen, and StartOpen overlays five
 * generated rows on the document that the screen creates itself. The extra operation reads the
 * switches back and reports them on one line.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Fills the qualification screen's list, and reports the states of its switches.</summary>
public sealed class ShikakuTest : ScreenTestScene<ShikakuScene>
{
    private const int Rows = 5;

    public override IReadOnlyList<Action> Operations => [LogOnOffStates, .. base.Operations];

    public void LogOnOffStates() =>
        Report(string.Concat(Target.RightWindow.GetCurrentOnOffStates().Select(on => $"{on},")));

    protected override Node Build(out ShikakuScene target)
    {
        // The first visit's explanations would cover the screen.
        AppHelper.GetUserData().SetTipsChecked(UserData.TipsId.FirstShikaku, true);
        return Load(ShikakuTemplate.Path, out target);
    }

    protected override void StartOpen() =>
        Target.ApplyDocuments(Target.CreateDocument() with { Abilities = [.. Enumerable.Range(0, Rows).Select(Row)] });

    protected override void StartClose() => Target.FireCloseAnime();

    /// <summary>
    /// Row 2, for example, gets the number 3, the name at index 2, a true flag and id 2. The flag
    /// is true for even rows.
    /// </summary>
    private static ShikakuSceneDocument.Ability Row(int no) =>
        new(no + 1, SysScene.ShikakuSettingListProp.Data[no].Name, no % 2 == 0, (UserData.ShikakuId)no);
}
