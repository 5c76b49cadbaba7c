/*
 * Handles the title's buttons and back key, and leads into the game. One lock admits a single
 * popup or flow at a time: TryLock takes it, and the closing callbacks release it. Starting the
 * game first requires agreement to the terms, so without it the terms popup opens, and accepting
 * there calls ChangeSceneToPuzzle again. While the language or terms popup is open, a pushed
 * action makes the back key close it, and the closing callback pops that action.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The title: the way into the game, the terms, the language and the cloud backup.</summary>
public sealed partial class TitleScene : Behaviour
{
    private const int TermsMessage = 13;
    private const int QuitMessage = 98;

    /// <summary>Set while a popup or a cloud flow owns the title.</summary>
    private bool lockForModalWindow;

    /// <summary>A face and a mask for each language, in the order of <see cref="LocaleMode"/>.</summary>
    public required IReadOnlyList<Sprite> LangButtonSprites { get; init; }
    public required TitleOptionBlinkButton LangButton { get; init; }

    /// <summary>Makes a cloud backup.</summary>
    public required TitleOptionBlinkButton SakuseiButton { get; init; }

    /// <summary>Restores the cloud backup.</summary>
    public required TitleOptionBlinkButton FukugenButton { get; init; }

    /// <summary>Opens how to play.</summary>
    public required TitleOptionBlinkButton AsobikataButton { get; init; }
    public required LangSettingUIRoot LangSettingUI { get; init; }
    public required RiyouKiyakuUIRoot KiyakuUI { get; init; }

    private static SystemScene SysScene => SystemScene.Instance;
    private static UserData Player => AppHelper.GetUserData();

    // Whatever opened while the title is on its way out would be left hanging over the next scene.
    private bool IsBusy => lockForModalWindow || SysScene.state != SystemScene.State.Update;

    public void ChangeSceneToPuzzle()
    {
        if (IsBusy)
            return;
        if (!Player.GetRiyoukiyakuDouiFlg())
        {
            OpenTerms();
            return;
        }

        SystemScene.Aamc.PlaySE(Se.TitleStart);
        ResumeTutorial();
        KavruLocalState.ExecuteToSendFirstOpenDate();
        OVKFA.SetUserProperty("TotalMaxRankBonus", $"{Player.TotalMaxRankBonus}");
        SmartBannerAdsUtils.SetSmartBannerAdViewState(true);
        SysScene.SetNextChangeSceneFI_OFF();
        // PuzzleSceneName is the default for when no other first scene is stored under this key.
        SysScene.ChangeScene(LocalPrefs.ReadString("LocalPrefs", "debugFirstSceneName", SystemScene.PuzzleSceneName));
        SysScene.Koukokuwaku.Active = true;
        SysScene.Koukokuwaku.Y = SpecialDisplayHelper.GetSpecialOffsetForHeight(SysScene.KoukokuwakuCanvas).Y;
    }

    public void OnAsobikataClicked() => WebPages.OpenFromButton(SettingWindowComponent.GetAsobikataUrl());

    public void OnLangClicked()
    {
        if (!TryLock())
            return;
        SystemScene.Aamc.PlaySE(Se.Decide);
        SystemScene.PushOnPressedAction(LangSettingUI.Close);
        LangSettingUI.Open();
        // Cancel and the back key both end in LangSettingUI.Close, so this one callback undoes the
        // push and the lock for either route.
        LangSettingUI.OnClosed(() =>
        {
            SystemScene.PopOnPressedAction();
            Unlock();
        });
    }

    public void SetOptionUILangState(UserData.LocalizeId l)
    {
        // Each language takes two neighbouring sprites, the face and then the mask: Zh has index 1
        // and uses sprites 2 and 3.
        var index = LocalizeUtil.GetIndex(l);
        LangButton.SetSprites(LangButtonSprites[2 * index], LangButtonSprites[2 * index + 1]);
    }

    public void SetDebugVisibleFalse() => SysScene.SetDebugVisibleFalse();

    public void SetDebugKinouFalse() => SysScene.SetDebugKinouFalse();

    protected override void OnCreate()
    {
        SmartBannerAdsUtils.InitializeSmartBannerAdViewForAndroid();
        SmartBannerAdsUtils.SetSmartBannerAdViewState(false);
        SakuseiButton.OnClicked = OnSakuseiClicked;
        FukugenButton.OnClicked = OnFukugenClicked;
        AsobikataButton.OnClicked = OnAsobikataClicked;
        LangButton.OnClicked = OnLangClicked;
        FindCloudBridge();
    }

    protected override void OnFirstFrame()
    {
        SystemScene.Aamc.SetVolumeFromUserData(Player);
        SystemScene.Aamc.PlayBGM(Bgm.Street);
        SystemScene.OnPressedBackKey = AskToQuit;
        SetOptionUILangState(Player.GetLocalizeId());
    }

    /// <summary>
    /// Turns the saved progress into the lesson to play next: FinishedDay1, for example, leads to
    /// PuzzleDay2. An unlisted value leaves the current lesson alone. Only a player at Default also
    /// gets the Kuroya job and fresh targets.
    /// </summary>
    private static void ResumeTutorial()
    {
        var progress = Player.GetTutorialFlagForSave();
        UserData.TutoState? lesson = progress switch
        {
            UserData.TutorialFlagForSave.Default => UserData.TutoState.PuzzleKuroya,
            UserData.TutorialFlagForSave.FinishedKuroya => UserData.TutoState.PuzzleDay1,
            UserData.TutorialFlagForSave.FinishedDay1 => UserData.TutoState.PuzzleDay2,
            UserData.TutorialFlagForSave.FinishedDay2 => UserData.TutoState.PuzzleDay3,
            UserData.TutorialFlagForSave.FinishedAll => UserData.TutoState.None,
            _ => null,
        };
        if (lesson is not null)
            Player.SetTutoState(lesson.Value);
        if (progress != UserData.TutorialFlagForSave.Default)
            return;
        Player.SetJobForced(UserData.JobId.Kuroya);
        Player.InitMokuhyoLv();
    }

    /// <summary>
    /// The single = is intended: it takes the lock and yields true. When the title is busy,
    /// &amp;&amp; stops before it and the lock stays as it was.
    /// </summary>
    private bool TryLock() => !IsBusy && (lockForModalWindow = true);

    private void Unlock() => lockForModalWindow = false;

    private void AskToQuit()
    {
        if (TryLock())
            SysScene.CreateTextWindowYesNo(QuitMessage, World.Quit, Unlock).SetCanvasState(Layers.QuestionOrder);
    }

    private void OpenTerms()
    {
        // Set without TryLock, because ChangeSceneToPuzzle has already tested IsBusy.
        lockForModalWindow = true;
        SystemScene.PushOnPressedAction(() =>
        {
            // Dismissal swaps the accepting callback for Release alone, so the popup closes
            // without recording an agreement or starting the game.
            KiyakuUI.OnKiyakuClosed = Release;
            KiyakuUI.Close();
        });
        KiyakuUI.RiyouKiyakuContentsText.Text = SysScene.Message(TermsMessage);
        SystemScene.Aamc.PlaySE(Se.WindowOpen);
        KiyakuUI.Open();
        // Assigned at each opening, since an earlier dismissal leaves Release here.
        KiyakuUI.OnKiyakuClosed = () =>
        {
            // The lock must be down and the agreement set before ChangeSceneToPuzzle. Otherwise it
            // would return at once, or open the terms again.
            Release();
            Player.SetRiyoukiyakuDouiFlgTrue();
            ChangeSceneToPuzzle();
        };

        void Release()
        {
            SystemScene.PopOnPressedAction();
            Unlock();
        }
    }
}
