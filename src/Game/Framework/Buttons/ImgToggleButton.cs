/*
 * Flips IsOn and swaps the visible face as soon as the pointer goes down; the click that follows
 * only logs. The newly shown face fades in through ImgButton's shared fade. No callback tells of
 * the change, so callers read IsOn.
 */
namespace TubbetShop.Game.Framework;

/// <summary>A button that flips between two faces when pressed.</summary>
public sealed class ImgToggleButton : Behaviour, IPointerHandler
{
    public required Node BtnImgOn { get; init; }
    public required Node BtnImgOff { get; init; }
    public required Node White { get; init; }
    public bool IsOn { get; private set; } = true;

    public void OnClick() => Log.Write("ToggleButtonClicked");

    void IPointerHandler.OnPointerDown()
    {
        IsOn = !IsOn;
        (BtnImgOn.Visible, BtnImgOff.Visible) = (IsOn, !IsOn);
        ImgButton.FadeBack(IsOn ? BtnImgOn : BtnImgOff, this, () => Log.Write("owari"));
    }

    void IPointerHandler.OnPointerClick() => OnClick();

    /// <summary>
    /// The on face sets the size and position for the other two nodes.
    /// </summary>
    protected override void OnFirstFrame()
    {
        White.Size = BtnImgOff.Size = BtnImgOn.Size;
        White.Position = BtnImgOff.Position = BtnImgOn.Position;
    }
}
