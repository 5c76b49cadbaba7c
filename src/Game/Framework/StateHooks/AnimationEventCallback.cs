namespace TubbetShop.Game.Framework;

/// <summary>Takes the events of the animator on its node.</summary>
public sealed class AnimationEventCallback : Behaviour
{
    public Action<string> EventCallbackAction { get; set; } = _ => { };

    public void EventCallback(string callback) => EventCallbackAction(callback);

    protected override void OnCreate() => Node.Get<Animator>().EventRaised += EventCallback;
}
