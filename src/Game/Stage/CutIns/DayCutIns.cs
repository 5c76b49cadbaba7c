namespace TubbetShop.Game.Stage;

/// <summary>The cut-ins that frame a day.</summary>
public static class DayCutIns
{
    public static Node Start() => new ClipPlayer { Clips = [new Clip(60)] };

    public static Node End() => Start();

    public static Node Close() => Start();

    public static Node Kairyou() => Start();
}
