/*
 * Answers the calls that the game makes to its activity by method name. The CallStatic without a
 * result matches name and arguments together, then drives the toast, the adverts or the cloud, or
 * adds a line to the analytics. What it does not match goes on to Call, which supplies the values
 * and throws MissingMethodException for the rest.
 */
namespace TubbetShop.Services;

/// <summary>The game's activity: it routes each method name to the stand-in that does the work.</summary>
internal sealed class DesktopActivity(DesktopPlatform platform) : IActivity, INativeObject
{
    public void CallStatic(string method, params object?[] arguments)
    {
        // The patterns check the number and types of the arguments as well as the name. A null
        // string, or a long where an int is expected, matches no case and falls to the default.
        switch (method, arguments)
        {
            case ("ShowToastShort", [string text]):
                platform.Toast.Show(text);
                break;
            case ("SetFAUP", [string key, string value]):
                Record($"property\t{key}\t{value}");
                break;
            case ("SetFAEvent", [string name, string texts, string numbers, int value]):
                Record($"event\t{name}\t{texts}\t{numbers}\t{value}");
                break;
            case ("CreateSmartBannerAdView" or "CreateRectangleAdView", []):
                // House adverts need no loading: each is built when it is shown, in the language of that moment.
                break;
            case ("SetSmartBannerAdViewVisible", [bool show]):
                platform.Banner.SetVisible(show);
                break;
            case ("SetRectangleAdViewVisible", [bool show, int x, int y]):
                platform.Rectangle.SetVisible(show, new Vector2(x, y));
                break;
            case ("SetCloudCallback", [string node, string answerMethod]):
                platform.Cloud.AnswerTo(node, answerMethod);
                break;
            case ("CallGoogleDriveSetup", []):
                platform.Cloud.SignIn();
                break;
            case ("PutFile", [string source]):
                platform.Cloud.Upload(source);
                break;
            case ("ReadDriveContents", [string destination]):
                platform.Cloud.Download(destination);
                break;
            case ("EraseAllEntities", []):
                platform.Cloud.Erase();
                break;
            default:
                // Lets a method with a result be called for its effect alone, such as
                // CallRewardedVideoAd; the result is dropped, and an unknown name throws.
                Call<object>(method, arguments);
                break;
        }
    }

    public T CallStatic<T>(string method, params object?[] arguments) => Call<T>(method, arguments);

    public T Call<T>(string method, params object?[] arguments)
    {
        object result = (method, arguments) switch
        {
            ("getScreenScale", []) => RectangleAdvert.UnitsPerDp,
            ("IsRewardedVideoAdLoaded", []) => platform.Video.IsReady,
            ("CallRewardedVideoAd", [string node, string answerMethod]) => platform.Video.Play(node, answerMethod),
            ("getFilesDir" or "getExternalFilesDir", _) => new NativeFolder(platform.PersistentDataPath),
            ("getCacheDir" or "getExternalCacheDir", _) => new NativeFolder(platform.TemporaryCachePath),
            _ => throw new MissingMethodException(AppIdentity.ActivityClassName, method),
        };
        // The value is boxed as an object, so a number or flag can be taken out only as its own
        // type; asking for an int where a float is held throws InvalidCastException.
        return (T)result;
    }

    public void Dispose() { }

    /// <summary>
    /// The fields of a line are separated by tabs, and its time is in UTC.
    /// </summary>
    private void Record(string line) => platform.Analytics.Append(World.Current.Clock.UtcNow, line);
}
