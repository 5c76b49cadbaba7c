/*
 * Gathers the workbench's commands under one root, parses the arguments and returns the invoked
 * command's result as the exit code.
 */
using System.CommandLine;
using TubbetShop.Workbench;

return new RootCommand("The Tubbet Shop workbench")
{
    CareerCommand.Create(),
    MonkeyCommand.Create(),
    ShotsCommand.Create(),
    BreaksCommand.Create(),
    SoundsCommand.Create(),
    KillSavesCommand.Create(),
    KillSavesCommand.CreateVictim(),
    DamageSavesCommand.Create(),
    BenchCommand.Create(),
    StartUpBench.CreateProbe(),
    SaveCommand.Create(),
}
    .Parse(args)
    .Invoke();
