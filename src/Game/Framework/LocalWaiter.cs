namespace TubbetShop.Game.Framework;

/// <summary>A one-shot timer of game time, which ends with its host.</summary>
public sealed class LocalWaiter(float sec, LocalWaiter.afterWait aw)
{
    private bool cancelFlg;

    public delegate void afterWait();

    public void Wait(Behaviour host) => host.StartRoutine(Run());

    public void Cancel() => cancelFlg = true;

    private IEnumerator<Wait> Run()
    {
        yield return Engine.Scene.Wait.Seconds(sec);
        if (!cancelFlg)
            aw();
    }
}
