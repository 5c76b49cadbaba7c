namespace TubbetShop.Game.Career;

/// <summary>The walkthrough of the first job change.</summary>
public sealed class KavruTutorialManager : ConfirmingWalkthrough
{
    /// <summary>Handed over by the preparation screen.</summary>
    public Node? KavruButton { get; set; }

    protected override ImgButton MenuButton => PzlScene.MWManager.KavruButton;
    protected override Node? ScreenButton => KavruButton;
}
