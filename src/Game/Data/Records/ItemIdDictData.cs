namespace TubbetShop.Game.Data;

/// <summary>A store product and its number in the star and achievement shop.</summary>
public sealed class ItemIdDictData
{
    public string Id = "";
    public int No;
}
