using System.CommandLine;
using TubbetShop.Workbench;

return new RootCommand("The Tubbet Shop workbench")
{
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    KillSavesCommand.Create(),
    KillSavesCommand.CreateVictim(),
    DamageSavesCommand.Create(),
    WindowBenchCommand.Create(),
}
    .Parse(args)
    .Invoke();
