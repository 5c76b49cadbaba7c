/*
 * Fills one card of the draw from a JobEntry and turns presses on its button into a callback with
 * the card's id. The template supplies the nodes and forwards the pointer events, from which the
 * blink player decides when a tap has happened. The scene sets the callback and calls
 * ApplyDocument.
 */
namespace TubbetShop.Game.Career;

/// <summary>One card of the draw.</summary>
public sealed class ShikakuGetAndShoukyuuCell : Behaviour
{
    private readonly BlinkButtonPlayer blink = new();

    public required int CellID { get; init; }
    public required Animator BaseAnime { get; init; }
    public required Animator ButtonAnime { get; init; }
    public required IReadOnlyList<Node> Stars { get; init; }
    public required Box ThisCellImage { get; init; }
    public required Node SpecialMark { get; init; }
    public required Picture ButtonImage { get; init; }
    public required Picture ButtonImageMask { get; init; }
    public required Picture JobIcon { get; init; }
    public required Label Title { get; init; }
    public required Label Description { get; init; }

    public Action<int> OnButtonTappedCallback { get; set; } = _ => { };

    /// <summary>Shows an entry. The button images are the faces of both button types, then their masks.</summary>
    public void ApplyDocument(JobEntry jobEntry, IReadOnlyList<BoxStyle> cellImages, IReadOnlyList<Sprite> buttonImages)
    {
        Stars.Light(jobEntry.Stars);
        (Title.Text, Description.Text, JobIcon.Sprite) = (jobEntry.Text, jobEntry.Descrption, jobEntry.JobIconSprite);
        // The number of the cell type is the index, so the list must follow the order of that
        // enum.
        ThisCellImage.Style = cellImages[(int)jobEntry.EntryCellType];
        SpecialMark.Active = jobEntry.EntryCellType == JobEntry.CellType.Special;
        ButtonImage.Sprite = buttonImages[(int)jobEntry.EntryButtonType];
        // The masks fill the second half in the same order as the faces. With four images, type 1
        // takes the face at 1 and the mask at 4 / 2 + 1 = 3.
        ButtonImageMask.Sprite = buttonImages[buttonImages.Count / 2 + (int)jobEntry.EntryButtonType];
    }

    public void OnMouseDown() => blink.ExecuteOnButtonDown();

    public void OnMouseUp() => blink.ExecuteOnButtonUp();

    public void OnMouseExit() => blink.ExecuteOnButtonExit();

    protected override void OnCreate()
    {
        blink.Initialize(ButtonAnime, this);
        // The lambda reads the callback at the tap, not here, so the scene can set it after the
        // cell is created.
        blink.OnButtonTapped = () => OnButtonTappedCallback(CellID);
    }
}
