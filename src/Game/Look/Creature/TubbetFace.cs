/*
 * Names the expressions; FaceSprite looks up each picture by its lower-cased name.
 */
namespace TubbetShop.Game.Look;

/// <summary>A creature's expression.</summary>
public enum TubbetFace
{
    Normal,
    Blink,
    Happy,
    Wink,
    Starry,
    Surprised,
    Sad,
    Crying,
    Determined,
    Tired,
    Withered,
}
