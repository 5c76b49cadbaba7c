using System.Diagnostics;

namespace TubbetShop.Workbench;

/// <summary>Another copy of the workbench, for what only a process of its own can show.</summary>
public static class ChildProcess
{
    /// <summary>Starts a workbench command whose output the caller reads.</summary>
    public static Process Start(params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, .. arguments])
            {
                RedirectStandardOutput = true,
            }
        )!;
}
