using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Career;

/// <summary>One candidate's details, and the transformation into that job.</summary>
public sealed class KavruListShousaiScene : LocalMono
{
    private const int QuitQuestionMessage = 99;
    private const float CarrierZ = -2;
    private const float MoveSeconds = 1;

    /// <summary>Cancels the offset that a shopkeeper carries, which puts it in the middle of the screen.</summary>
    private static readonly Vector2 CarrierStart = new(-168, 505);

    public KavruListScene ListScene { get; set; } = null!;
    public JobId SelectedJobId { get; set; }
    public required IReadOnlyList<Picture> JobImageList { get; init; }
    public required IReadOnlyList<Label> JobName { get; init; }
    public required Label Discription { get; init; }

    /// <summary>What stops taking taps under the tutorial's quit question.</summary>
    public required IReadOnlyList<Node> RaycastImageList { get; init; }

    /// <summary>The job on each panel.</summary>
    public List<JobId> SelectedJobIdList { get; } = [];

    private static SystemScene SysScene => Instance;
    private static PuzzleScene PzlScene => PuzzleScene.Live;
    private Shikaku_Kavru_Choose ChooseManager => Node.Get<Shikaku_Kavru_Choose>();

    public void Init()
    {
        var (inTutorial, backKey) = (AppHelper.GetUserData().GetIsTutorial(), OnPressedBackKey);
        OnPressedBackKey = inTutorial ? () => AskToQuit(backKey) : ChooseManager.OnYameruTapped;
        ChooseManager.Target.AllAnimeUpdate();
        ChooseManager.TestOnOpen();
        SysScene.CommonBar.TojiruButton.Node.Active = false;

        if (inTutorial)
            SelectedJobId = JobId.PanYa;
        var setting = SysScene.JobSettingListProp.GetData((int)SelectedJobId);
        SelectedJobIdList.Add(SelectedJobId);
        JobImageList[0].Sprite = PzlScene.JobSpriteList[setting.Id - 1];
        (JobName[0].Text, Discription.Text) = (setting.Name, setting.Text);
    }

    public void KavruEffect(JobId jobId) =>
        Transform(
            jobId,
            inTheDark: () => PzlScene.ShopSsae!.Active = PzlScene.TubbetAnimeParent.Active = false,
            onTheWay: () => PzlScene.TubbetAnimeParent.Active = true,
            inTheLight: PzlScene.loadShopAnime,
            arrived: () =>
            {
                PzlScene.ReplaceShopkeeper();
                SysScene.CommonLoadLocalize(KavruTemplates.SidePanels).Get<AfterKavru>().AfterKavruDorayaki();
            }
        );

    public void KavruEffectTuto() =>
        Transform(
            JobId.PanYa,
            inTheDark: () => { },
            onTheWay: () =>
                PzlScene.SetSsaeAnime(
                    PzlScene.OpTubbetAnime,
                    (int)PuzzleScene.OpTubbetAnimeId.Anime4_2,
                    1,
                    PauseFlgId.Kavru
                ),
            inTheLight: PzlScene.LoadShopAnimeTuto,
            arrived: PzlScene.PlayOpAnime2
        );

    protected override void onStart() => Init();

    private void AskToQuit(Action? backKeyAfterNo)
    {
        SetAsking(true);
        SysScene.CreateTextWindowYesNo(
            QuitQuestionMessage,
            () => SysScene.ChangeScene(TitleSceneName),
            () =>
            {
                SetAsking(false);
                OnPressedBackKey = backKeyAfterNo;
            }
        );
    }

    private void SetAsking(bool asking)
    {
        SetPause(PauseFlgId.Game, asking);
        foreach (var image in RaycastImageList)
            image.Touchable = !asking;
    }

    /// <summary>The new shopkeeper appears in the dark, then flies to its place as the light comes back.</summary>
    private void Transform(JobId job, Action inTheDark, Action onTheWay, Action inTheLight, Action arrived)
    {
        var (stage, list) = (PzlScene, ListScene);
        SysScene.CommonBar.OutAnime(null);
        SysScene.CommonFadeMng.PrepareFadeOutState(() =>
        {
            inTheDark();
            Aamc.PlayJNG(Jingle.JobChange);
            var carrier = stage.PlayerTubbetKavruView.Add(
                new Node("Carrier") { Position = CarrierStart, Z = CarrierZ }
            );
            var creature = carrier
                .Add(SysScene.CommonLoad(AppHelper.GetJobTubbetResourcePath((int)job)))
                .Get<ClipPlayer>();
            stage.SetSsaeAnime(creature, (int)PuzzleScene.PlayerTubbetAnimeId.MakeProduct, 1, PauseFlgId.Kavru);
            list.KavruEffectSsae.Active = true;
            stage.SetSsaeAnime(list.KavruEffectSsae, 0, 1, PauseFlgId.Kavru, () => Fly(carrier));
            list.UIParent.Active = false;
        });

        void Fly(Node carrier)
        {
            SysScene.SetBlur(false);
            onTheWay();
            stage.PlayerTubbetSsae.Active = false;
            var (from, to) = (CarrierStart, stage.TubbetAnimeParent.WorldPosition);
            ObjectMotionHelper.startMoveAnimationXY(
                carrier,
                stage,
                to.X - from.X,
                to.Y - from.Y,
                CarrierZ,
                new AnimationNumber(from.X, to.X, MoveSeconds),
                new AnimationNumber(from.Y, to.Y, MoveSeconds),
                () =>
                {
                    carrier.Destroy();
                    list.Node.Destroy();
                    arrived();
                },
                ObjectMotionHelper.MotionType.EaseOut
            );
            SysScene.CommonFadeMng.PrepareFadeInState(inTheLight);
        }
    }
}
