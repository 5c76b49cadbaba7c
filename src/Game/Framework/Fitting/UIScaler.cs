namespace TubbetShop.Game.Framework;

/// <summary>Marks a canvas that keeps its design size; it has nothing to do.</summary>
public sealed class UIScaler : Behaviour;
