namespace TubbetShop.Game.Career;

/// <summary>One candidate's details, from which the job change is made.</summary>
public sealed partial class KavruListShousaiScene : LocalMono
{
    private const int BackToTitleMessage = 99;

    /// <summary>The poster shows what the shop can grow into.</summary>
    private const int AdvertisedGrade = 5;

    public required Shikaku_Kavru_Choose ChooseManager { get; init; }

    /// <summary>One for each panel; only the first is filled.</summary>
    public required IReadOnlyList<JobPoster> Posters { get; init; }
    public required Label Discription { get; init; }

    /// <summary>What stops taking taps while the tutorial asks whether to quit.</summary>
    public required IReadOnlyList<Node> RaycastImageList { get; init; }

    public KavruListScene ListScene { get; set; } = null!;
    public UserData.JobId SelectedJobId { get; set; }

    /// <summary>The job on each panel.</summary>
    public List<UserData.JobId> SelectedJobIdList { get; } = [];

    private static SystemScene SysScene => SystemScene.Instance;
    private static PuzzleScene PzlScene => PuzzleScene.Live;

    public void Init()
    {
        var listBackKey = SystemScene.OnPressedBackKey;
        var inTutorial = AppHelper.GetUserData().GetIsTutorial();
        SystemScene.OnPressedBackKey = inTutorial ? () => AskBackToTitle(listBackKey) : ChooseManager.OnYameruTapped;
        ChooseManager.Target.AllAnimeUpdate();
        ChooseManager.TestOnOpen();
        SysScene.CommonBar.TojiruButton.Node.Active = false;

        if (inTutorial)
            SelectedJobId = UserData.JobId.PanYa;
        SelectedJobIdList.Add(SelectedJobId);
        Posters[0].Show(SelectedJobId, AdvertisedGrade);
        Discription.Text = SysScene.JobSettingListProp.GetData((int)SelectedJobId).Text;
    }

    protected override void onStart() => Init();

    private void AskBackToTitle(Action? listBackKey)
    {
        Suspend(true);
        SysScene.CreateTextWindowYesNo(
            BackToTitleMessage,
            () => SysScene.ChangeScene(SystemScene.TitleSceneName),
            () =>
            {
                Suspend(false);
                SystemScene.OnPressedBackKey = listBackKey;
            }
        );
    }

    private void Suspend(bool suspended)
    {
        // A button that is still springing back would click under the question.
        ChooseManager.Target.Listens = !suspended;
        foreach (var image in RaycastImageList)
            image.Touchable = !suspended;
        SystemScene.SetPause(SystemScene.PauseFlgId.Game, suspended);
    }
}
