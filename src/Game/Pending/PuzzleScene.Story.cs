namespace TubbetShop.Game.Stage;

// Stands in until the openings and endings arrive.
public sealed partial class PuzzleScene
{
    public void PlayOpAnime2() { }

    public void PlayEdAnime1() { }

    public void PlayEdAnime2() { }

    private void playOpAnime() { }
}
