namespace TubbetShop.Game.Native;

/// <summary>The two sites whose pages the game opens; their hosts are settings.</summary>
public enum WebSite
{
    Game,
    Publisher,
}
