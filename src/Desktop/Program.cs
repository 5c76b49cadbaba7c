using System.CommandLine;
using TubbetShop.Desktop;

var dataDirectory = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for the save, the settings and the logs",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.ApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "TubbetShop"
        )
    ),
};
var command = new RootCommand("Tubbet Shop: tap blocks, serve customers, repay the debt.") { dataDirectory };
command.SetAction(options => Launcher.Play(options.GetRequiredValue(dataDirectory).FullName));
return command.Parse(args).Invoke();
