/*
 * Gives each product picture its sprite and tap handler; both sprite lists must be filled before
 * SetupImage, and RemoveAllSprites empties them again.
 */
namespace TubbetShop.Game.Career;

/// <summary>The ten goods on a job's page, in product order. Undiscovered ones are silhouettes.</summary>
public sealed class ZukanShokugyouPuzzlePanelsComponent : Behaviour
{
    public required IReadOnlyList<Picture> PuzzlePanelImages { get; init; }
    public required IReadOnlyList<ShokugyouPieceComponent> Pieces { get; init; }
    public IReadOnlyList<Sprite> ImageSprite { get; set; } = [];
    public IReadOnlyList<Sprite> ImageSpriteHidden { get; set; } = [];
    public Action<int> OnPieceCellTapped { get; set; } = _ => { };

    public void SetupImage(IReadOnlyList<bool> openedFlags)
    {
        foreach (var (kind, image) in PuzzlePanelImages.Index())
        {
            image.Sprite = openedFlags[kind] ? ImageSprite[kind] : ImageSpriteHidden[kind];
            // Looks up OnPieceCellTapped at the tap, so a handler set later still counts, and each
            // piece keeps its own kind.
            Pieces[kind].bbp.OnButtonTapped = () => OnPieceCellTapped(kind);
        }
    }

    public void RemoveAllSprites()
    {
        ImageSprite = ImageSpriteHidden = [];
        foreach (var image in PuzzlePanelImages)
            image.Sprite = null;
    }
}
