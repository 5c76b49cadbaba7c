namespace TubbetShop.Game.Debug;

/// <summary>An empty scene.</summary>
public sealed class DummyScene : TestScene;
