namespace TubbetShop.Game.Look;

/// <summary>How something that opens and closes begins its life.</summary>
public enum WindowStart
{
    /// <summary>Hidden, in "InitializeAndWaitOpening", until "open".</summary>
    Closed,

    /// <summary>Hidden until "open", but in a state of its own, so that only a closing enters the closed state.</summary>
    Waiting,

    /// <summary>Opening by itself.</summary>
    Opening,

    /// <summary>Shown, in "WaitClosing".</summary>
    Open,
}
