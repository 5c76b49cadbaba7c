/*
 * A title button built from a face picture and a shadow picture. Build makes both from one sprite
 * and sets ForceOpened, which makes OnCreate fire the "forceOpen" trigger after the base set-up.
 * SetSprites can later exchange the pair.
 */
namespace TubbetShop.Game.Shell;

/// <summary>A push button whose face, and the mask that is its shadow, can be swapped.</summary>
public sealed class TitleOptionBlinkButton : ZukanBlinkButtonComponent
{
    private const float ShadowDrop = 5;

    public bool ForceOpened { get; init; }
    public required Picture ButtonFace { get; init; }
    public required Picture ButtonMask { get; init; }

    /// <summary>An open button with that face.</summary>
    public static Node Build(out TitleOptionBlinkButton button, string name, Sprite face)
    {
        var (image, mask) = (new Picture(face, "Image"), new Picture(MaskOf(face)) { Y = -ShadowDrop });
        // Pressable gets the size of this first face, and SetSprites does not pass on a new one,
        // so faces swapped in later should match it.
        var node = Buttons.Pressable(out var animator, name, face.Size, new Node { Children = [mask, image] });
        return node.With(
            button = new TitleOptionBlinkButton
            {
                ThisAnime = animator,
                ButtonFace = image,
                ButtonMask = mask,
                ForceOpened = true,
            }
        );
    }

    public static Sprite MaskOf(Sprite face) => face.Silhouette(Palette.Shadow);

    public void SetSprites(Sprite faceSprite, Sprite maskSprite) =>
        (ButtonFace.Sprite, ButtonMask.Sprite) = (faceSprite, maskSprite);

    public void ApplyNativeSize()
    {
        ButtonFace.SetNativeSize();
        ButtonMask.SetNativeSize();
    }

    protected override void OnCreate()
    {
        init();
        if (ForceOpened)
            ThisAnime.SetTrigger("forceOpen");
    }
}
