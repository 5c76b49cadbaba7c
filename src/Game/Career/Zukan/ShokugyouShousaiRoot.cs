/*
 * Plays the popup's opening and closing and passes the back key along: to StartClosing while it is
 * open, then to the page in Src, which must be set by then.
 */
namespace TubbetShop.Game.Career;

/// <summary>The popup that describes one product.</summary>
public sealed class ShokugyouShousaiRoot : Behaviour
{
    public required Animator ThisAnime { get; init; }
    public required Node Blocker { get; init; }
    public required Label Title { get; init; }
    public required Label Setsumei { get; init; }
    public required Picture Goods { get; init; }

    /// <summary>The page that opened it.</summary>
    public ShokugyouRootComponent Src { get; set; } = null!;

    public void StartOpening()
    {
        ThisAnime.SetTrigger("open");
        SystemScene.OnPressedBackKey = StartClosing;
    }

    public void StartClosing()
    {
        // An inactive blocker means closed or already closing, so a second tap repeats neither
        // sound nor trigger.
        if (!Blocker.Active)
            return;
        SystemScene.Aamc.PlaySE(Se.ProductClose);
        ThisAnime.SetTrigger("close");
        Blocker.Active = false;
        SystemScene.OnPressedBackKey = Src.BackKey;
    }
}
