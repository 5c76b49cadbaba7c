using System.CommandLine;
using TubbetShop.Workbench;

return new RootCommand("The Tubbet Shop workbench")
{
    ShotsCommand.Create(),
    SoundsCommand.Create(),
    WindowBenchCommand.Create(),
}
    .Parse(args)
    .Invoke();
