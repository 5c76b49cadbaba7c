/*
 * Checks in a full game that music waiting behind a jingle does not start after the player has
 * moved to another scene. Both tests leave while a jingle is playing, then wait past its end, when
 * the waiting music would have begun. The title's own Street music must be all that remains.
 */
using TubbetShop.Engine.Sound;
using static TubbetShop.Game.Stage.PuzzleScene;

namespace TubbetShop.Tests;

public sealed class SceneMusicTests
{
    [Theory]
    [InlineData(Jingle.DayStart)]
    [InlineData(Jingle.DayEnd)] // only the first tutorial day's night may be left for the title
    public void LeavingForTheTitleDuringAJingleLeavesOnlyTheTitlesMusic(int jingle)
    {
        // The night jingle needs a new game, which the autoplayer takes to the end of the first
        // tutorial day; the morning one sounds as soon as a day starts.
        using var game = new GameDriver(jingle == Jingle.DayStart ? Saves.Established : Saves.NewGame);
        game.StartDay();
        if (jingle == Jingle.DayEnd)
            new Autoplayer(game).PlayUntil(() =>
                game.Player.GetIsTutoState(UserData.TutoState.AfterPuzzleKuroya)
                && game.Stage.LocalStageState == StageState.None
            );

        game.Back();
        game.Answer("HaiButton");
        // IsJngPlaying counts from 0 while the jingle constants count from 1. The check proves
        // that the exit really falls within the jingle.
        Assert.True(SystemScene.Aamc.IsJngPlaying(jingle - 1));
        game.UntilScene(SystemScene.TitleSceneName);
        game.StepSeconds(Clip(game, AppAudioMasterComponent.JingleName(jingle)).Length);

        Assert.Equal([AppAudioMasterComponent.MusicName(Bgm.Street)], PlayingMusic(game));
    }

    [Fact]
    public void ASceneChangeForgetsTheMusicThatWaitsForAJingle()
    {
        using var game = new GameDriver();
        SystemScene.Aamc.PlayJngAndBgm(Jingle.DayStart, Bgm.DayCheerful);
        // Stops 0.05 seconds before the end. Listening starts afterwards, so the log holds just
        // what the scene change brings.
        game.StepSeconds(Clip(game, AppAudioMasterComponent.JingleName(Jingle.DayStart)).Length - 0.05);
        var heard = SoundLog.Listen();

        // The jingle ends while the screen fades out.
        Assert.True(game.Root.ChangeScene(SystemScene.TitleSceneName));
        game.UntilScene(SystemScene.TitleSceneName);
        game.StepSeconds(1);

        Assert.Equal([Bgm.Street], heard.Music);
    }

    private static AudioClip Clip(GameDriver game, string channel) => game.World.Find<AudioSource>(channel).Clip!;

    private static IEnumerable<string> PlayingMusic(GameDriver game) =>
        game
            .World.Root.AllBelow<AudioSource>()
            .Where(channel => channel.IsPlaying && channel.Node.Name.StartsWith("AudioBGM", StringComparison.Ordinal))
            .Select(channel => channel.Node.Name);
}
