namespace TubbetShop.Game.Shell;

/// <summary>The fader of a dimming layer in the world, as the tutorials use it.</summary>
public sealed class FadeManagerSprite : FadeManager;
