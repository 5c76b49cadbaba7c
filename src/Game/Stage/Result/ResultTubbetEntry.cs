namespace TubbetShop.Game.Stage;

/// <summary>A slot of the result's customer list: the customer's kind number and what it paid.</summary>
public sealed record ResultTubbetEntry(int RareTubbetNo, long RZ)
{
    public const int Withered = 99;

    public static ResultTubbetEntry Empty { get; } = new(-1, 0);

    public bool IsServed => RareTubbetNo >= 0;
}
