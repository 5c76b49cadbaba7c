namespace TubbetShop.Engine.Scene;

/// <summary>A behaviour that answers messages sent to its node by name.</summary>
public interface IMessageReceiver
{
    /// <summary>A receiver ignores the methods that it does not know.</summary>
    void Receive(string method, object argument);
}
