namespace TubbetShop.Game.Data;

/// <summary>One qualification slot: its level (0 when not owned) and its switch.</summary>
public sealed class ShikakuData
{
    public int Lv;
    public bool IsActive;
}
