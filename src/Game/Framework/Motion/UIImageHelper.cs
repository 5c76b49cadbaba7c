/*
 * Hands the fade on to SpriteFadeHelper, so interface elements and world nodes fade alike.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Fades an interface element.</summary>
public static class UIImageHelper
{
    public static void startFadeAnimation(Node image, Behaviour host, AnimationNumber an, Action? onFinish) =>
        SpriteFadeHelper.StartAlphaFading(image, host, an, onFinish);
}
