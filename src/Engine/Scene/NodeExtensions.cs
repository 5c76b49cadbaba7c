using System.Diagnostics.CodeAnalysis;

namespace TubbetShop.Engine.Scene;

/// <summary>What templates use to wire themselves inside one nested initialiser, and the test for life.</summary>
public static class NodeExtensions
{
    /// <summary>Attaches behaviours and gives the node back.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Behaviour> behaviours)
        where T : Node
    {
        foreach (var behaviour in behaviours)
            node.Attach(behaviour);
        return node;
    }

    /// <summary>Names a value in the middle of an expression.</summary>
    public static T As<T>(this T value, out T variable)
        where T : class => variable = value;

    /// <summary>Places a node that a builder made, and gives it back.</summary>
    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        node.Position = new Vector2(x, y);
        return node;
    }

    /// <summary>False for none and for a node that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Behaviour? behaviour) =>
        behaviour is { Node.IsDestroyed: false };
}
