namespace TubbetShop.Game.Shell;

/// <summary>One voice of an <see cref="AudioClipInfo"/>.</summary>
public sealed class SEInfo
{
    public int index = -1;
    public float curTime;
    public float volume;
}
