namespace TubbetShop.Workbench;

/// <summary>The ways into the tutorial's lessons, the opening and the endings.</summary>
public static class StoryDriving
{
    /// <summary>Does as today's lessons say, tapping where the hand points, until a phase has come.</summary>
    public static void FollowLessons(this GameDriver game, TutorialManager.LocalState until)
    {
        var tutorial = game.Await<TutorialManager>();
        var hand = tutorial.FrameAnime;
        while (tutorial.state < until)
        {
            var phase = tutorial.state;
            game.Until(() => tutorial.state != phase || game.CanReach("OKButton") || AsksForTap());
            if (tutorial.state != phase)
                continue;
            if (AsksForTap())
                game.TapAt(hand.WorldPosition);
            else
                game.Answer();
            game.Until(() => tutorial.state != phase, what: $"{phase} to move on");
        }

        bool AsksForTap() => hand is { Active: true, ClipNumber: TouchHint.Tapping };
    }

    /// <summary>Plays on until a scene of the story has begun, and watches most of it.</summary>
    public static void WatchSketch(this GameDriver game, string name)
    {
        ClipPlayer? story = null;
        new Autoplayer(game).PlayUntil(() => (story = Playing(game, name)) is not null);
        game.Until(() => story!.Frame >= story.LastFrame * 2 / 3);
    }

    /// <summary>Presses Escape and, should that raise a question, answers No after a while.</summary>
    public static void EscapeAndStay(this GameDriver game, double secondsToAnswer = 0)
    {
        var earlier = game.World.FindAll("IieButton").ToList();
        game.Back();
        if (!game.World.FindAll("IieButton").Except(earlier).Any(button => button.ActiveInTree))
            return;
        game.StepSeconds(secondsToAnswer);
        game.Answer("IieButton");
    }

    private static ClipPlayer? Playing(GameDriver game, string sketch) =>
        game
            .World.Root.AllBelow<ClipPlayer>()
            .Find(story => story.IsPlaying && story.Children.ElementAtOrDefault(story.ClipNumber)?.Name == sketch);
}
