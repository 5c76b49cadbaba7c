/*
 * Reads the command line, settles the data folder and hands over to Launcher.Play, whose result
 * becomes the process's exit code.
 */
using System.CommandLine;
using TubbetShop.Desktop;

// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
// back empty and the default would be relative to the working directory.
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
var scene = new Option<string>("--scene")
{
    Description = "A test scene to open in place of the title (development builds only)",
    HelpName = "NAME",
};
var command = new RootCommand("Tubbet Shop: tap blocks, serve customers, repay the debt.") { dataDirectory, scene };
command.SetAction(options =>
{
    // With --scene alone the folder gains a test-scenes subfolder; with --data-dir typed as well,
    // it is used exactly as given.
    var (folder, testScene) = (options.GetRequiredValue(dataDirectory).FullName, options.GetValue(scene));

    // Test scenes buy things and overwrite the backup, so they keep away from the player's own unless told otherwise.
    if (testScene is not null && options.GetResult(dataDirectory) is null or { Implicit: true })
        folder = Path.Combine(folder, "test-scenes");
    return Launcher.Play(folder, testScene);
});
return command.Parse(args).Invoke();
