/*
 * Carries a named touch to the callbacks registered on its receivers. MouseProcess sends the
 * touch's name together with a method name; Receive matches that method name, LocalMonoMouseProc
 * unpacks the argument, and MouseCallback runs the callbacks registered for the name before the
 * general ones.
 */
using KeyState = TubbetShop.Game.Framework.UserInput.KeyState;

namespace TubbetShop.Game.Framework;

public abstract partial class LocalMono : IMessageReceiver
{
    private readonly List<MouseCallbackInfo> onMouseCallbackInfoList = [];
    private readonly List<Action<KeyState, string?>> mouseCallbackList = [];

    /// <summary>Tells everything under the pointer of the present touch, under a name.</summary>
    public void MouseProcess(string subName) => UserInput.MouseProcess(nameof(LocalMonoMouseProc), [subName]);

    public void LocalMonoMouseProc(object p)
    {
        // The argument must be an array of exactly a key state and an inner array that starts with
        // the touch name; any other shape is dropped silently.
        if (p is object[] and [KeyState key, object[] and [var subName, ..]])
            MouseCallback(key, subName as string);
    }

    public virtual void MouseCallback(KeyState key, string? subName)
    {
        // A registered state of None answers to every key state. The callbacks' bool result is not
        // used, and a callback must not register another one here, since changing a List while it
        // is enumerated throws.
        foreach (var info in onMouseCallbackInfoList)
            if (info.key == subName && (info.state == KeyState.None || info.state == key))
                info.callback(subName, key);
        foreach (var callback in mouseCallbackList)
            callback(key, subName);
    }

    public void AddMouseCallbackInfo(string name, KeyState key, Func<string, KeyState, bool> callback) =>
        onMouseCallbackInfoList.Add(new MouseCallbackInfo(name, key, callback));

    public void AddOnMouseDownCallback(string name, Func<string, KeyState, bool> callback) =>
        AddMouseCallbackInfo(name, KeyState.Down, callback);

    public void AddOnMouseUpCallback(string name, Func<string, KeyState, bool> callback) =>
        AddMouseCallbackInfo(name, KeyState.Up, callback);

    public void AddOnMouseButtonCallback(string name, Func<string, KeyState, bool> callback) =>
        AddMouseCallbackInfo(name, KeyState.Button, callback);

    public void AddMouseCallback(Action<KeyState, string?> action) => mouseCallbackList.Add(action);

    public virtual void Receive(string method, object argument)
    {
        if (method == nameof(LocalMonoMouseProc))
            LocalMonoMouseProc(argument);
    }
}
