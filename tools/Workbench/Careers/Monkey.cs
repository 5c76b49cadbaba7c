/*
 * Feeds a game random input and checks that an autoplayer can still finish the day. Run starts a
 * game from a phase's save and alternates stretches of ordinary play with bouts of Act, all within
 * Witness, which wraps a failure in an error naming the seed. Each Act makes one choice of input,
 * lets some frames pass and restarts the game if it asked to quit. The monkey draws its choices
 * from one seeded generator, so an extra draw changes what a seed plays from there on.
 */
namespace TubbetShop.Workbench;

/// <summary>Taps, drags, presses Escape, minimises and moves the clock at random.</summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private const int LongestPause = 12;

    private readonly Random dice = new(seed);

    /// <summary>A save for each phase of the game.</summary>
    public static IReadOnlyList<(string Name, Action<UserData>? Save)> Phases { get; } =
    [
        ("new game", null),
        ("second tutorial day", Saves.TutorialAt(UserData.TutorialFlagForSave.FinishedDay1)),
        ("every tip ahead", Saves.AfterTutorial + Saves.GoalLevel(14) + Saves.Rank(20) + Wealth),
        ("established", Saves.Established + Wealth),
        ("last of the debt", Saves.Established + (player => player.kariirezandaka = 1)),
        (
            "last of the money goal",
            Saves.Established
                + Saves.GoalLevel(99)
                + Wealth
                + (player => (player.isPlayedEnding1, player.kariirezandaka) = (true, 1))
        ),
    ];

    private static Action<UserData> Wealth =>
        player =>
        {
            player.AddRz(200_000);
            player.AddDorayaki(400);
        };

    /// <summary>Makes that many inputs in bouts. After each bout the autoplayer must be able to play on.</summary>
    public static void Run(int phase, int seed, int inputs)
    {
        using var game = new GameDriver(new GameSetup { Seed = seed, Save = Phases[phase].Save });
        var (monkey, player) = (new Monkey(game, seed), new Autoplayer(game, seed: seed));
        game.Witness(() =>
        {
            // FinishDay is the loop's step, so it runs after each bout, also the last one, and it
            // throws when the day takes too many moves.
            for (var left = inputs; left > 0; player.FinishDay())
            {
                // The autoplayer carries each bout to another moment of the day.
                for (var moves = monkey.dice.Next(120); moves > 0; moves--)
                    player.Move();
                for (var bout = monkey.dice.Next(50, 600); bout > 0 && left > 0; bout--, left--)
                    monkey.Act();
            }
        });
    }

    public void Act()
    {
        // The bounds are cumulative, so a case's share is the gap to the one before: double taps
        // take 58 - 45 = 13 in 100, Escape 97 - 88 = 9 and a clock change 1.
        switch (dice.Next(100))
        {
            case < 45:
                game.TapAt(SomeControl());
                break;
            case < 58:
                var twice = SomeControl();
                game.TapAt(twice);
                game.TapAt(twice);
                break;
            case < 80:
                game.TapAt(Anywhere());
                break;
            case < 88:
                // The frame count starts at 1 because Drag divides by it.
                game.Drag(SomeControl(), Anywhere(), dice.Next(1, 8));
                break;
            case < 97:
                game.Back();
                break;
            case < 99:
                game.Minimise(TimeSpan.FromSeconds(dice.Next(7200)));
                break;
            default:
                game.World.Clock.Skip(TimeSpan.FromHours(dice.Next(-48, 48)));
                break;
        }
        game.Step(dice.Next(LongestPause));
        game.RestartIfQuit();
    }

    /// <summary>
    /// Points are measured from the middle of the screen, so each axis runs from minus half to plus
    /// half of its size.
    /// </summary>
    private Vector2 Anywhere() => new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * Screen.Size;

    /// <summary>The middle of a control that is shown, whether or not something covers it.</summary>
    private Vector2 SomeControl()
    {
        var controls = game
            .World.Root.AllBelow<Node>()
            .FindAll(node =>
                node.ActiveInTree && node.TryGet<IPointerHandler>() is not null && node.TryGet<PzlBlock>() is null
            );
        // With no control shown the list is empty and indexing it would throw, so any point on the
        // screen serves instead.
        return controls.Count == 0 ? Anywhere() : controls[dice.Next(controls.Count)].WorldBounds.Centre;
    }
}
