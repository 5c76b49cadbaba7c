/*
 * Runs the celebration from its opening to its own removal. The creator fills in the texts,
 * StarNum and IsShoukyuu before the first frame, when the panel is told to open and the matching
 * banner starts. Entering the Opening state starts one timer for the new star and one for closing
 * the panel, while the end of the banner calls OnEndAnime and destroys the node.
 */
namespace TubbetShop.Game.Career;

/// <summary>The celebration of a qualification gained or promoted.</summary>
public sealed class ShikakuGetAndShoukyuuEffect : Behaviour
{
    public const float NewStarSeconds = 1.5f;
    public const float CloseSeconds = 3.8f;

    private bool openedFlg;

    public required Animator PanelAnim { get; init; }
    public required IReadOnlyList<Node> Stars { get; init; }
    public required Label Title { get; init; }
    public required Label Setsumei { get; init; }
    public required Picture Icon { get; init; }
    public required Node AnimeParent { get; init; }

    /// <summary>The banner for a qualification gained.</summary>
    public required Template GetShikaku { get; init; }

    /// <summary>The banner for a promotion.</summary>
    public required Template Shoukyuu { get; init; }

    public Action OnEndAnime { get; set; } = () => { };
    public bool IsShoukyuu { get; set; }
    public int StarNum { get; set; }

    public void setStarNum(int n) => Stars.Light(n);

    /// <summary>
    /// Hooked at creation, so that it is in place before the first frame sends the trigger.
    /// </summary>
    protected override void OnCreate() => PanelAnim.GetHook<CellStateCallback>().OnEntering("Opening", OnOpening);

    protected override void OnFirstFrame()
    {
        PanelAnim.SetTrigger("open");
        var banner = (IsShoukyuu ? Shoukyuu : GetShikaku).Instantiate(AnimeParent).Get<ClipPlayer>();
        AnimeParent.Y = 200;
        this.SetSsaeAnime(
            banner,
            0,
            1,
            SystemScene.PauseFlgId.Shikaku,
            () =>
            {
                OnEndAnime();
                Node.Destroy();
            }
        );
    }

    private void OnOpening()
    {
        if (openedFlg)
            return;
        // Keeps the stars and both timers from starting over if the state is entered again.
        openedFlg = true;
        // Starts from the level before this one: with StarNum 3, two stars are lit now and the
        // third after 1.5 seconds. A new qualification starts with none.
        setStarNum(StarNum - 1);
        WaitHelper.Wait(this, NewStarSeconds, () => setStarNum(StarNum));
        WaitHelper.Wait(this, CloseSeconds, () => PanelAnim.SetTrigger("close"));
    }
}
