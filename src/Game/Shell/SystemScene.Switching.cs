/*
 * Switches scenes in two halves. ChangeSceneResource covers the screen, and
 * afterChangeSceneResourceFO then destroys the old scene and starts loading the new one. From
 * there StepSceneChange, called at the end of onUpdate, moves state on by one step a frame until
 * the new scene is shown. The state is also the lock: a request is accepted only in Update.
 */
namespace TubbetShop.Game.Shell;

public sealed partial class SystemScene
{
    public const string TitleSceneName = "TitleScene";
    public const string PuzzleSceneName = "PuzzleScene";

    private const string ResourceSource = "Resources";

    private readonly ResourceLoader<Template> sceneLoader = new();
    /// <summary>
    /// One-shot switches: false skips the fade of the next change only, and the change that uses it
    /// sets it back to true.
    /// </summary>
    private bool changeSceneFIFlag = true;
    private bool changeSceneFOFlag = true;

    public enum State
    {
        /// <summary>A fade is running; its finish action moves on.</summary>
        None,
        WaitLoading,
        Loading,
        Setup,
        WaitSetVisibleFalse,

        /// <summary>Idle: a change may be requested.</summary>
        Update,
        LoadingDialog,
    }

    /// <summary>A holder that is destroyed, with all that was put under it, at the next scene change.</summary>
    public static Node? InstantiateObjects
    {
        get => Shared.InstantiateObjects;
        private set => Shared.InstantiateObjects = value;
    }

    public State state { get; private set; } = State.Update;
    public Node? CurrentScene { get; private set; }

    /// <summary>The current scene's template, with its language suffix.</summary>
    public string CurrentSceneName { get; private set; } = "";

    /// <summary>Saves and switches scenes. While another change runs, the request is dropped and false returned.</summary>
    public bool ChangeScene(string path)
    {
        DbgDisp.AddDisplayCommonString("このシーンは", ResourceSource);
        return ChangeSceneResource(path);
    }

    public bool ChangeSceneResource(string path)
    {
        if (state != State.Update)
            return false;
        // Comes after the state check, so a dropped request leaves the waiting music alone.
        Aamc.CancelPendingBgm();
        if (changeSceneFOFlag)
        {
            FadeMng.PrepareFadeOutState(() => afterChangeSceneResourceFO(path));
            // Set after the fader is prepared, so the finish action has to run later: its
            // WaitLoading would be overwritten if it ran inside the call above.
            state = State.None;
        }
        else
        {
            (FadeMng.Poly.Active, FadeMng.Poly.Alpha) = (true, 1);
            // The cover is already at full alpha, so the old scene goes within this call and state
            // is WaitLoading on return.
            afterChangeSceneResourceFO(path);
            changeSceneFOFlag = true;
        }
        GameDataInstance.TryLoad().SaveInstanceData();
        return true;
    }

    public void SetNextChangeSceneFO_OFF() => changeSceneFOFlag = false;

    public void SetNextChangeSceneFI_OFF() => changeSceneFIFlag = false;

    public void processPuzzleSceneToTitleScene()
    {
        Koukokuwaku.Active = false;
        Aamc.StopBgmAll();
    }

    private void afterChangeSceneResourceFO(string path)
    {
        destroySafety(CurrentScene);
        destroySafety(InstantiateObjects);
        CurrentScene = null;
        // Compared before the language suffix is added below, so callers must pass the bare scene
        // name.
        if (path == TitleSceneName)
            ClearLeftovers();
        // Placed after the destroys, so that what only the old scene used can be released before
        // the new one loads.
        World.Resources.ReleaseUnused();

        var template = $"GameScene/{path}{AppHelper.GetUserData().GetLocalizeString()}";
        sceneLoader.StartLoading(this, template, true, null, () => throw new MissingResourceException(template), false);
        InstantiateObjects = PositionAdjust.Add(new Node(nameof(InstantiateObjects)));
        state = State.WaitLoading;
    }

    /// <summary>The title starts clean, whatever was open when the player left the stage.</summary>
    private void ClearLeftovers()
    {
        // An overlay that has been moved under another parent is left to that parent.
        foreach (var overlay in overlays.Where(overlay => overlay.Parent == World.Root))
            overlay.Destroy();
        CommonBar.Hide();
        ShitajiManager.HideAll();
        LineTextWindow.Clear();
        CommonFadeMng.Clear();
        Array.Clear(Shared.pauseFlg);
        Shared._onPressedBackKeyStack.Clear();
        // With null the back key does nothing until some screen sets an action.
        OnPressedBackKey = null;
    }

    private void StepSceneChange()
    {
        switch (state)
        {
            case State.WaitLoading:
                state = State.Loading;
                break;
            case State.Loading:
                state = State.Setup;
                CurrentSceneName = sceneLoader.Resource!.Name;
                CurrentScene = sceneLoader.Resource.Instantiate(PositionAdjust);
                // Comes last, because the name and the new scene are both taken from the loaded
                // resource.
                sceneLoader.UnLoadAsset();
                break;
            case State.Setup:
                // Gives the new scene time behind the cover: instantiated in frame n, it starts to
                // fade in at frame n + 2.
                state = State.WaitSetVisibleFalse;
                break;
            case State.WaitSetVisibleFalse when changeSceneFIFlag:
                // The lock opens only when the fade in has finished, so requests made during it
                // are dropped.
                FadeMng.PrepareFadeInState(() => state = State.Update);
                state = State.None;
                break;
            case State.WaitSetVisibleFalse:
                // Without a fade in, the cover is removed at once and the next change may be
                // requested straight away.
                FadeMng.Clear();
                (changeSceneFIFlag, state) = (true, State.Update);
                break;
        }
    }
}
