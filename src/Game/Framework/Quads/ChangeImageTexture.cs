namespace TubbetShop.Game.Framework;

/// <summary>A marker without behaviour, for an image whose texture is swapped.</summary>
public sealed class ChangeImageTexture : LocalMono;
