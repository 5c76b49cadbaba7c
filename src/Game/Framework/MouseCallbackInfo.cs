namespace TubbetShop.Game.Framework;

/// <summary>A touch callback, with the name and the key state that it answers.</summary>
public sealed record MouseCallbackInfo(
    string key,
    UserInput.KeyState state,
    Func<string, UserInput.KeyState, bool> callback
);
