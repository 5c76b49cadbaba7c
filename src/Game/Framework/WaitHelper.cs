/*
 * Creates a LocalWaiter, starts it on the host and returns it to the caller.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Starts timers.</summary>
public static class WaitHelper
{
    public static LocalWaiter Wait(Behaviour host, float s, LocalWaiter.afterWait aw)
    {
        var waiter = new LocalWaiter(s, aw);
        waiter.Wait(host);
        return waiter;
    }
}
