namespace TubbetShop.Services;

/// <summary>A canvas of the platform's own, above everything that the game draws.</summary>
internal sealed class Overlay : Canvas
{
    public Overlay(string name, Layer layer)
        : base(name) =>
        (Order, Camera) = ((int)layer, Engine.Scene.World.Current.Find(CameraAttacher.UiCameraName) as Camera);

    public enum Layer
    {
        Advert = 2000,
        Sheet = 2100,
        Toast = 2200,
    }

    /// <summary>The drawings that the stand-ins use.</summary>
    public static SpriteSheet Art => Assets.Sheet("art/services/adverts.svg");

    public static string Text(string key) => Texts.Get($"services.{key}");

    public Overlay Show() => Engine.Scene.World.Current.Root.Add(this);
}
