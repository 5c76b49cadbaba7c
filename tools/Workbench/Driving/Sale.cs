namespace TubbetShop.Workbench;

/// <summary>A served customer of a prepared day. A bare number stands for an ordinary customer's reward.</summary>
public readonly record struct Sale(long Reward, int Kind = 0, bool Withered = false)
{
    /// <summary>Sales of 15,000 from five happy customers.</summary>
    public static Sale[] FineDay => [1000, 2000, 3000, 4000, 5000];

    public static implicit operator Sale(long reward) => new(reward);
}
