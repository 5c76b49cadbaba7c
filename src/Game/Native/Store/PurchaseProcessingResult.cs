namespace TubbetShop.Game.Native;

/// <summary>The game's answer to a purchase: finished, or pending and to be reported again at the next start.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}
