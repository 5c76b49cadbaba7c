/*
 * Follows a player through the title's terms, language and quit windows by tapping buttons by
 * name. Kill is used where a choice has to survive: what is read after it comes from the save.
 */
namespace TubbetShop.Tests;

public sealed class TitleTests
{
    [Fact]
    public void TheTermsComeBackUntilTheyAreAccepted()
    {
        using var game = new GameDriver();
        game.Tap("StartButton");
        game.Tap("PPButton");
        Assert.EndsWith("/privacy/index.html", game.Platform.LastPage!.AbsolutePath);
        // Closing the terms without accepting leaves the flag unset, so the next tap on
        // StartButton shows them again.
        game.Back();
        Assert.False(game.Player.GetRiyoukiyakuDouiFlg());

        game.Tap("StartButton");
        game.Tap("AcceptButton");
        Assert.Equal(UserData.TutoState.PuzzleKuroya, game.Player.GetTutoState());
        game.Kill();
        Assert.True(game.Player.GetRiyoukiyakuDouiFlg());
    }

    [Fact]
    public void ALanguageSwitchRewordsTheTablesAndPagesAndSurvivesARestart()
    {
        using var game = new GameDriver();
        game.Tap("LangButton");
        game.Tap("CnButton");
        // The first choice is declined, so the popup must still be usable for another one.
        game.Answer("IieButton");
        game.Tap("ZhButton");
        game.Answer("HaiButton");
        game.UntilScene("TitleScene_zh");
        Assert.Equal(Texts.Get(UserData.LocalizeId.Zh, "messages.98"), game.Root.Message(98));
        game.Tap("AsobikataButton");
        Assert.EndsWith("/gorumi/zhtw/app/index.html", game.Platform.LastPage!.AbsolutePath);

        game.Kill();
        Assert.True(game.Shows("塔貝商店"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AfterTheLanguagePopupEscapeAsksToQuitAgain(bool byButton)
    {
        using var game = new GameDriver();
        game.Tap("LangButton");
        if (byButton)
            game.Tap("YameruButton");
        else
            game.Back();
        // Once the popup is gone, by either way, this press must reach the title and raise message
        // 98.
        game.Back();
        game.StepSeconds(0.5);

        Assert.True(game.Shows(game.Root.Message(98)));
    }
}
