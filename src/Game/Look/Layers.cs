namespace TubbetShop.Game.Look;

/// <summary>
/// What covers what. Nearly everything is on order 0, where plane distances decide: the nearer, the later drawn. The
/// world (scenery, board, creatures) lies behind them all.
/// </summary>
public static class Layers
{
    /// <summary>The stage's own interface; the underlay is behind it for the pause menu and in front for a sub-screen.</summary>
    public const float StageDistance = 450;

    /// <summary>The stage's front canvas, which the settings window is put on.</summary>
    public const float StageFrontDistance = 300;
    public const float SubScreenDistance = 100;
    public const float BarsDistance = 60;

    /// <summary>A screen that covers the bars and shows copies of them.</summary>
    public const float OverBarsDistance = 40;

    public const int CutInOrder = 30;
    public const int WalkthroughOrder = 80;
    public const int DebugMenuOrder = 85;
    public const int TickerOrder = 90;
    public const int CommonFadeOrder = 95;

    /// <summary>A job change's effect shines through the fade, with the new shopkeeper one order above it.</summary>
    public const int TransformationOrder = 96;
    public const int DialogOrder = 100;
    public const int NoticeOrder = 150;
    public const int QuestionOrder = 200;

    // These two are on the interface camera, above everything on the main one.
    public const int AdvertFrameOrder = 900;
    public const int SceneFadeOrder = 1000;
}
