using System.CommandLine;
using System.Text.Json;

namespace TubbetShop.Workbench;

/// <summary>Starts the game on damaged saves and restores damaged backups: it must go on, and lose nothing good.</summary>
public static class DamageSavesCommand
{
    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many cases", DefaultValueFactory = _ => 10_000 };
        var command = new Command("damage-saves", "Give the game damaged saves and backups") { times };
        command.SetAction(result => Console.WriteLine(JsonSerializer.Serialize(Run(result.GetValue(times)))));
        return command;
    }

    /// <summary>Takes every kind of damage to every file in turn.</summary>
    /// <exception cref="InvalidDataException">A case failed; the message names it.</exception>
    public static object Run(int cases)
    {
        using var trial = new DamageTrial();
        (string Name, Action<Func<byte[], byte[]>> Try)[] targets =
        [
            ("the save", trial.DamageSave),
            ("the previous generation", trial.DamagePrevious),
            ("both generations", trial.DamageBoth),
            ("the backup", trial.DamageBackup),
        ];
        for (var i = 0; i < cases; i++)
        {
            var target = targets[i % targets.Length];
            var damage = Damage.All[i / targets.Length % Damage.All.Count];
            var random = new Random(i);
            try
            {
                target.Try(file => damage.ApplyTo(file, random));
            }
            catch (Exception error)
            {
                throw new InvalidDataException($"Case {i}, {target.Name}, {damage.Name}: {error.Message}", error);
            }
        }
        return new { cases, kindsOfDamage = Damage.All.Count };
    }
}
