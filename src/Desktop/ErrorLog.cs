namespace TubbetShop.Desktop;

/// <summary>errors.log in the data folder. A fault that recurs in every frame is written once.</summary>
public sealed class ErrorLog(string dataDirectory, TimeProvider time)
{
    private readonly CappedLog file = new(System.IO.Path.Combine(dataDirectory, DesktopPlatform.ErrorLogName));
    private readonly HashSet<(Type, string?)> seen = [];

    public string Path => file.Path;

    public void Write(Exception error)
    {
        if (seen.Add((error.GetType(), error.StackTrace)))
            file.Append(time.GetUtcNow().UtcDateTime, error.ToString());
    }
}
