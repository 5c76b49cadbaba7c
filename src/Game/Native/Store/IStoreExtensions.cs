namespace TubbetShop.Game.Native;

/// <summary>What differs from store to store: which one it is, and how it restores purchases.</summary>
public interface IStoreExtensions
{
    AppStore Store { get; }

    /// <summary>Reports every owned product to the listener again, then answers whether that worked.</summary>
    void RestoreTransactions(Action<bool>? onRestored);
}
