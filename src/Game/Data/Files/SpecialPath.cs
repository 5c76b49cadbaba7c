/*
 * Asks the Android activity for its directories and remembers them in the current world's own
 * instance. CheckPathData refreshes all four, while GetFilesDir asks only when nothing is known
 * yet.
 */
namespace TubbetShop.Game.Data;

/// <summary>The directories of the Android activity.</summary>
public sealed class SpecialPath
{
    private string _FilesDir = "";
    private string _CacheDir = "";
    private string _ExternalFilesDir = "";
    private string _ExternalCacheDir = "";

    public static string DebugString =>
        $"{Known._FilesDir}\n{Known._CacheDir}\n{Known._ExternalFilesDir}\n{Known._ExternalCacheDir}";

    private static SpecialPath Known => World.Current.Local<SpecialPath>();

    public static void CheckPathData()
    {
        // The activity and each directory are native objects, released as soon as their path is
        // read.
        using var activity = World.Current.Require<IPlatform>().OpenCurrentActivity();
        Known._FilesDir = Ask(activity, "getFilesDir");
        Known._CacheDir = Ask(activity, "getCacheDir");
        // The brackets pass one null argument; a bare null would be taken as the whole argument
        // array.
        Known._ExternalFilesDir = AskIfAllowed(activity, "getExternalFilesDir", [null]);
        Known._ExternalCacheDir = AskIfAllowed(activity, "getExternalCacheDir");
    }

    public static string GetFilesDir()
    {
        if (Known._FilesDir.Length == 0)
            CheckPathData();
        return Known._FilesDir;
    }

    private static string Ask(INativeObject activity, string method, params object?[] arguments)
    {
        using var directory = activity.Call<INativeObject>(method, arguments);
        return directory.Call<string>("getCanonicalPath");
    }

    private static string AskIfAllowed(INativeObject activity, string method, params object?[] arguments)
    {
        // Failure leaves this text in place of a path. The internal directories are asked without
        // this guard, so their errors reach the caller.
        try
        {
            return Ask(activity, method, arguments);
        }
        catch (Exception)
        {
            return "permission not allowed";
        }
    }
}
