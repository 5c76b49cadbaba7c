/*
 * Registers a title scene with a single start button, whose click sets the tutorial state from the
 * saved flag and changes to the puzzle scene.
 */
namespace TubbetShop.Game.Shell;

// Stands in until the real title arrives.
public static class TitleTemplate
{
    public static void Register(ResourceCatalog catalog) =>
        catalog.AddLocalizedTemplate("GameScene/TitleScene", () => new Canvas { Children = [Buttons.Image(out _, "StartButton", "Start", Palette.Red, Buttons.Large, Start)] });

    private static void Start()
    {
        var player = AppHelper.GetUserData();
        // The saved flag is the index: 0 gives PuzzleKuroya, 3 gives PuzzleDay3 and 4 gives None.
        // A flag outside 0 to 4 would throw.
        UserData.TutoState[] states = [UserData.TutoState.PuzzleKuroya, UserData.TutoState.PuzzleDay1, UserData.TutoState.PuzzleDay2, UserData.TutoState.PuzzleDay3, UserData.TutoState.None];
        player.SetTutoState(states[(int)player.GetTutorialFlagForSave()]);
        if (player.GetTutorialFlagForSave() == 0)
            player.InitMokuhyoLv();
        SystemScene.Instance.SetNextChangeSceneFI_OFF();
        SystemScene.Instance.ChangeScene(SystemScene.PuzzleSceneName);
        SystemScene.Instance.Koukokuwaku.Active = true;
    }
}
