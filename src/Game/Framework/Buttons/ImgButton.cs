namespace TubbetShop.Game.Framework;

/// <summary>A button whose face pales under the finger and fades back. The click itself is its <see cref="Button"/>'s.</summary>
public class ImgButton : Behaviour, IPointerHandler
{
    internal const float PressedAlpha = 0.5f;

    public required Node BtnImg { get; init; }

    /// <summary>What shows through the pale face.</summary>
    public required Node White { get; init; }

    public Button btn => field ??= Node.Get<Button>();

    public bool Enabled { get; set; } = true;

    public void SetEnabled(bool b) => btn.Interactable = Enabled = b;

    public void SetEnabledAndRaycast(bool b, string targetName)
    {
        SetEnabled(b);
        foreach (var image in Node.GetObjectsFromChildren(targetName).Where(image => image.Active))
            image.Touchable = b;
    }

    public void OnClick()
    {
        if (Enabled)
            Log.Write("ButtonClicked");
    }

    void IPointerHandler.OnPointerDown()
    {
        if (Enabled)
            BtnImg.Alpha = PressedAlpha;
    }

    void IPointerHandler.OnPointerExit() => BtnImg.Alpha = 1;

    void IPointerHandler.OnPointerClick()
    {
        OnClick();
        if (BtnImg.ActiveInTree && Enabled)
            FadeBack(BtnImg, this, null);
        else
            BtnImg.Alpha = White.Alpha = 1;
    }

    internal static void FadeBack(Node face, Behaviour host, Action? onFinish) =>
        UIImageHelper.startFadeAnimation(
            face,
            host,
            new AnimationNumber(PressedAlpha, 1, DefineValues.UI.CommonFadeDuration),
            onFinish
        );

    protected override void OnFirstFrame() => (White.Size, White.Position) = (BtnImg.Size, BtnImg.Position);

    // A click often hides the button, and the fade back ends with it.
    protected override void OnDeactivate() => BtnImg.Alpha = 1;
}
