namespace TubbetShop.Game.Career;

/// <summary>The walkthrough of the first qualification draw.</summary>
public sealed class ShikakuTutorialManager : ConfirmingWalkthrough
{
    /// <summary>Handed over by the qualification screen.</summary>
    public Node? ShikakuGetButton { get; set; }

    protected override ImgButton MenuButton => PzlScene.MWManager.ShikakuButton;
    protected override Node? ScreenButton => ShikakuGetButton;
    protected override bool LocksCloseButton => true;
}
