/*
 * Spreads the inputs over games that run in parallel, each with its own seed, and prints each
 * failure with its seed and phase. Create declares the options, and Run plays the games through
 * Monkey.Run and returns 1 if any failed, otherwise 0.
 */
using System.CommandLine;

namespace TubbetShop.Workbench;

/// <summary>The command <c>monkey</c>: random input from every phase of the game, looking for errors and dead ends.</summary>
public static class MonkeyCommand
{
    private const int InputsPerGame = 2500;

    public static Command Create()
    {
        var inputs = new Option<int>("--inputs") { DefaultValueFactory = _ => 1_000_000 };
        var seed = new Option<int>("--seed")
        {
            Description = "The first game's seed; each further game takes the next",
        };
        var command = new Command("monkey", "Give the game random input, and check that it can still be played")
        {
            inputs,
            seed,
        };
        command.SetAction(result => Run(result.GetValue(inputs), result.GetValue(seed)));
        return command;
    }

    private static int Run(int inputs, int firstSeed)
    {
        // Rounds down to whole games but plays at least one: 6000 inputs make 2 games of 2500, and
        // 100 still make one.
        var (games, failures) = (Math.Max(1, inputs / InputsPerGame), 0);
        Parallel.For(
            firstSeed,
            firstSeed + games,
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            seed =>
            {
                // Consecutive seeds walk through the phases in turn: with six of them, seed 8
                // plays phase 2. Adding or reordering phases changes what a seed plays.
                var phase = seed % Monkey.Phases.Count;
                try
                {
                    Monkey.Run(phase, seed, InputsPerGame);
                }
                catch (Exception error)
                {
                    // Games on several threads share this count. The error is caught here so that
                    // the other games play on.
                    Interlocked.Increment(ref failures);
                    Console.WriteLine($"Seed {seed} ({Monkey.Phases[phase].Name}): {error}");
                }
            }
        );
        Console.WriteLine($"{games * InputsPerGame} inputs in {games} games, of which {failures} failed");
        return Math.Sign(failures);
    }
}
