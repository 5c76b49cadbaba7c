/*
 * Runs the picture dialog, from filling it to destroying it. Initialize wires the buttons through
 * Fill, loads the picture and then opens the dialog itself, so a caller does not call StartOpen
 * again. The opened flag links opening and closing: StartClose works only while it is set.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The modal tips dialog: a picture above a text.</summary>
public sealed class SystemImageWindowComponent : SystemWindow
{
    private readonly ResourcePackedSprites cache = new();
    private bool opened;

    public required Picture MainImage { get; init; }

    public void Initialize(WindowsMode mode, int imageNo, int msgNo) =>
        Initialize(mode, imageNo, SystemScene.Instance.Message(msgNo));

    public void Initialize(WindowsMode mode, int imageNo, string text)
    {
        // Any mode but OKOnly shows both Yes and a working No, as there is no grey button here.
        Fill(mode == WindowsMode.OKOnly, mode != WindowsMode.OKOnly, text, null);
        // The number is padded to two digits: 7 gives "tips_07", followed by the player's language
        // string.
        cache.Load($"Images/WindowImages/tips_{imageNo:00}{AppHelper.GetUserData().GetLocalizeString()}");
        MainImage.Sprite = cache.GetSprite("mainImage");
        StartOpen();
    }

    public void StartOpen()
    {
        BaseAnime.SetTrigger("open");
        SystemScene.Aamc.PlaySE(Se.WindowOpen);
        opened = true;
    }

    public override void StartClose(Action? callback)
    {
        // Clearing the flag makes a second request return without running its callback. A close is
        // accepted as soon as StartOpen has run, even while the opening still plays.
        if (!opened)
            return;
        opened = false;
        PlayClosing(callback);
    }

    protected override void OnCreate() =>
        BaseAnime.GetHook<CellStateCallback>().OnEntering(Motions.Closed, Node.Destroy);
}
