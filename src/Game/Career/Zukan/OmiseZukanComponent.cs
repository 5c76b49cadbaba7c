/*
 * Pages through the grades of one job's shop, playing a clip of the shop's front and showing the
 * ranks that the grade spans. The opener calls SetJobId before the first frame, on which the art
 * is loaded and grade 0 is shown. After that both arrows go through Turn, which keeps the grade in
 * range and picks the clip. Closing destroys the screen and then calls OnFinish, so that the
 * opener can take over again.
 */
namespace TubbetShop.Game.Career;

/// <summary>The shop encyclopedia: one job's shop at each of its grades. Those not yet reached are silhouettes.</summary>
public sealed class OmiseZukanComponent : Behaviour
{
    private const int LastGrade = ShopFronts.GradeCount - 1;
    private const int RanksPerGrade = DefineValues.Status.BgChangeRank;

    private static readonly Color DeadEnd = new(0.62f, 0.58f, 0.55f);

    private int jobId = 1;
    private int grade;

    public required Canvas UICanvas { get; init; }
    public required Canvas BGCanvas { get; init; }
    public required Node View { get; init; }
    public required Node InteriorParent { get; init; }
    public required Node DownBar { get; init; }
    public required Label RankText { get; init; }
    public required Label RankNumText { get; init; }
    public required Node PrevButton { get; init; }
    public required Node NextButton { get; init; }
    public ClipPlayer? interiorSsae { get; private set; }
    public Action? OnFinish { get; set; }

    private static SystemScene SysScene => SystemScene.Instance;

    public void SetJobId(int i) => jobId = i;

    public void OnNextButtonTouched() => Turn(grade + 1, playInteriorAnime);

    public void OnPrevButtonTouched() => Turn(grade - 1, playInteriorAnimeLastFrame);

    public void OnTojiruButtonTouched()
    {
        // OnFinish comes last, and the opener uses it to put its own back key in place.
        Node.Destroy();
        SystemScene.Aamc.PlaySE(Se.Cancel);
        OnFinish?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        UICanvas.Camera = BGCanvas.Camera = SysScene.OnUiCanvasCamera;
        (UICanvas.PlaneDistance, BGCanvas.PlaneDistance) = (-2, 2);
        DownBar.Y = SysScene.CommonBar.GetDownGoal();
        loadInteriorAnime();
        playInteriorAnime(0);
        setRankText(0);
        View.Y += (SpecialDisplayHelper.GetSpecialOffsetForHeight(UICanvas).Y + SpecialDisplayHelper.GetAdHeight()) / 2;
        RankText.Text = Texts.Get("zukan.rank");
    }

    /// <summary>
    /// The last grade has no upper end, and the first starts at rank 1, not 0. If a grade had 10
    /// ranks, grade 0 would read 1~9 and grade 1 10~19.
    /// </summary>
    private static string getRankRangeString(int grade) =>
        grade switch
        {
            < 0 or > LastGrade => "",
            LastGrade => $"{grade * RanksPerGrade}~",
            _ => $"{Math.Max(1, grade * RanksPerGrade)}~{(grade + 1) * RanksPerGrade - 1}",
        };

    private void Turn(int to, Action<int> play)
    {
        if (to is < 0 or > LastGrade)
            return;
        grade = to;
        // The clips of the reached grades come first and the silhouettes follow in the same order.
        // With 5 grades, an unreached grade 2 would play clip 5 + 2 = 7.
        play(getIsUnlocked(grade) ? grade : ShopFronts.GradeCount + grade);
        setRankText(grade);
        SystemScene.Aamc.PlaySE(Se.Decide);
    }

    private bool getIsUnlocked(int grade) =>
        AppHelper.GetUserData().GetMaxRank((UserData.JobId)jobId) / RanksPerGrade >= grade;

    /// <summary>
    /// Files count from 1, so job 0 loads shop_01. The art is loaded once, and a later SetJobId
    /// would not change it.
    /// </summary>
    private void loadInteriorAnime() =>
        interiorSsae ??= InteriorParent.Add(SysScene.CommonLoad($"Shop/shop_{jobId + 1:00}").Get<ClipPlayer>());

    private void playInteriorAnime(int animeNo) =>
        this.SetSsaeAnime(interiorSsae, animeNo, 1, SystemScene.PauseFlgId.Kavru);

    /// <summary>
    /// Stops the clip right at its still frame, so paging back shows a standing picture where
    /// paging forward plays the clip.
    /// </summary>
    private void playInteriorAnimeLastFrame(int animeNo)
    {
        interiorSsae?.Play(animeNo, startOffset: ShopFrontTemplate.StillFrame);
        interiorSsae?.Stop();
    }

    private void setRankText(int grade)
    {
        RankNumText.Text = getRankRangeString(grade);
        // The tint is only a look: the arrow still takes taps, and Turn drops those that lead past
        // an end.
        PrevButton.Tint = grade == 0 ? DeadEnd : Color.White;
        NextButton.Tint = grade == LastGrade ? DeadEnd : Color.White;
    }
}
