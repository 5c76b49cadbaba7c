/*
 * Renders the game's scores to WAV files from the command line. Create only ties the argument to
 * Run, which lists the scores and hands each to Write, several at a time.
 */
using System.CommandLine;
using TubbetShop.Engine.Sound;

namespace TubbetShop.Workbench;

/// <summary>The command <c>sounds DIR</c>: writes every effect, jingle and piece of music as a WAV file.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var directory = new Argument<string>("DIR") { Description = "Where the files go" };
        var command = new Command("sounds", "Write every effect, jingle and piece of music as a WAV file")
        {
            directory,
        };
        command.SetAction(result => Run(result.GetRequiredValue(directory)));
        return command;
    }

    public static void Run(string directory)
    {
        Directory.CreateDirectory(directory);
        // The list is fixed once, so the count printed matches the files written.
        var paths = Assets.List("sound", "*.score").ToList();
        // A failed score makes this throw, and the closing message is then not printed.
        Parallel.ForEach(paths, path => Write(path, directory));
        Console.WriteLine($"Wrote {paths.Count} sounds to {directory}");
    }

    private static void Write(string path, string directory)
    {
        // The folder and the padded file name make the target: music/3.score becomes music-03.wav,
        // and only that folder is recorded as a loop.
        var group = Path.GetFileName(Path.GetDirectoryName(path));
        var number = Path.GetFileNameWithoutExtension(path).PadLeft(2, '0');
        var samples = Recording.Of(AudioClip.Load(path).Score, loop: group == "music");
        WavFile.Write(Path.Combine(directory, $"{group}-{number}.wav"), samples);
    }
}
