using System.CommandLine;
using TubbetShop.Workbench;

return new RootCommand("The Tubbet Shop workbench") { SoundsCommand.Create() }
    .Parse(args)
    .Invoke();
