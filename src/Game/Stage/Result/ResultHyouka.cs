namespace TubbetShop.Game.Stage;

/// <summary>The day's rating.</summary>
public enum ResultHyouka
{
    None,
    Perfect,
    Good,
    Bad,
}
