namespace TubbetShop.Game.Data;

/// <summary>One item of the in-app shop.</summary>
public sealed class KakinItem
{
    public string Id = ""; // the store product
    public string ItemType = ""; // the section it is listed in
    public string Name = "";
    public string Description = "";
    public List<int> SetIds = []; // the qualifications granted, counted from 1
    public string Price = "";
    public int HoshiNum; // stars that make a star item free
}
