using System.CommandLine;

namespace TubbetShop.Workbench;

/// <summary>A command that takes <c>DIR [NAME]</c>: it writes into DIR, for the scenarios whose names begin with NAME.</summary>
internal static class FolderCommand
{
    public static Command Create(
        string name,
        string description,
        string folderDescription,
        string prefixDescription,
        Func<string, string, int> run
    )
    {
        var directory = new Argument<string>("DIR") { Description = folderDescription };
        var prefix = new Argument<string>("NAME") { Description = prefixDescription, DefaultValueFactory = _ => "" };
        var command = new Command(name, description) { directory, prefix };
        command.SetAction(result => run(result.GetRequiredValue(directory), result.GetRequiredValue(prefix)));
        return command;
    }
}
