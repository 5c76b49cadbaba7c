namespace TubbetShop.Game.Board;

/// <summary>One cell of the board. It stays where it is all day; the blocks that it shows are values handed around.</summary>
public sealed partial class PzlBlock : LocalMono, IPointerHandler
{
    public const string FacePart = "blc0";

    private const SystemScene.PauseFlgId GamePause = SystemScene.PauseFlgId.Game;
    private const float OverlayZ = -2;

    private Picture face = null!;

    public PzlBlocksManager Manager { get; set; } = null!;

    /// <summary>The child that carries the face; hidden under a special block or an obstacle.</summary>
    public required Node ControlObject { get; init; }

    /// <summary>The player of the face.</summary>
    public ClipPlayer Ssae { get; private set; } = null!;

    public int BX { get; private set; } = -1;
    public int BY { get; private set; } = -1;
    public BlockPattern Pattern { get; private set; }
    public BlockColor Color { get; private set; } = BlockColor.None;

    /// <summary>Wears a slime coat.</summary>
    public bool IsMucin { get; private set; }

    /// <summary>Erased in this turn and not refilled yet.</summary>
    public bool Erased { get; set; }

    /// <summary>The special block on this cell has fired.</summary>
    public bool IsInvoked { get; set; }

    /// <summary>Has been put in a group by the present grouping.</summary>
    public bool SameChecked { get; set; }

    /// <summary>The group that the cell was last put in.</summary>
    public int EraseId { get; set; } = -1;

    /// <summary>On cardboard and mould: the neighbouring groups whose erase takes this cell along.</summary>
    public List<int> EraseTogetherList { get; } = [];

    /// <summary>The special block, obstacle or slime coat on the cell.</summary>
    public Node? specialBlockObject => SpecialBlockSsae;
    public ClipPlayer? SpecialBlockSsae { get; private set; }

    /// <summary>The flash in which a special block is born.</summary>
    public ClipPlayer? SpecialBlockAppearEffect { get; set; }

    public void Initialize()
    {
        Ssae = Node.GetBelow<ClipPlayer>();
        face = (Picture)Ssae.FindBelow(FacePart)!;
        var name = Node.Name.Split('_');
        (BX, BY) = (int.Parse(name[^2]), int.Parse(name[^1]));
    }

    public void OnPointerDown()
    {
        if (!SystemScene.GetIsPause(GamePause))
            Manager.OnBlockPressed(this);
    }

    /// <summary>Readies the cell for a new block.</summary>
    public void CreateBlock(int x, int y)
    {
        (SameChecked, Erased, EraseId, FallCount, BX, BY) = (false, false, 0, 0, x, y);
        EraseTogetherList.Clear();
        SetVisible(true);
        SetDefaultPosition();
    }

    /// <summary>Puts a pattern on the cell. A slime coat stays on goods and comes off for anything else.</summary>
    public void SetPattern(BlockPattern ptn)
    {
        (IsInvoked, Pattern) = (false, ptn);
        if (!IsMucin)
            DeleteSpecialBlock();
        if (IsNormalBlock(ptn))
        {
            SetNormalBlockPattern(ptn);
            return;
        }

        Color = BlockColor.None;
        SetMucin(false);
        SpecialBlockSsae = AddOverlay(BoardResources.PathOf(ptn));
        SpecialBlockSsae.Name = $"{ptn}_{Node.Name}";
        SpecialBlockSsae.PlayEnded = ptn == BlockPattern.Kabi ? AnimEndKabi : null;
        SetNormalBlockAnime((int)NormalAnimeId.Wait, ClipPlayer.Endless);
        ControlObject.Active = false;
    }

    /// <summary>Changes the face alone.</summary>
    public void SetNormalBlockPattern(BlockPattern ptn)
    {
        ControlObject.Active = true;
        if (IsNormalBlock(ptn))
            (Color, face.Sprite) = (GetBlockColor(ptn), Manager.MaterialTableChange[(int)ptn]);
        SetNormalBlockAnime((int)NormalAnimeId.In);
    }

    public void SetVisible(bool b) => face.Visible = b;

    public void DeleteSpecialBlock()
    {
        Discard(SpecialBlockSsae);
        SpecialBlockSsae = null;
    }

    public void SetMucin(bool b)
    {
        if (b || IsMucin)
            DeleteSpecialBlock();
        IsMucin = b;
        if (!b)
            return;
        SpecialBlockSsae = AddOverlay(BoardResources.Slime);
        SpecialBlockSsae.Name = $"Mucin_{Node.Name}";
        ControlObject.Active = true;
    }

    /// <summary>The coat bursts; the block counts as bare at once.</summary>
    public void BreakMucin()
    {
        IsMucin = false;
        var coat = SpecialBlockSsae;
        SetAnimeSpecialBlock(
            (int)MucinAnimeId.Break,
            onEndAnime: () =>
            {
                if (SpecialBlockSsae == coat)
                    DeleteSpecialBlock();
            }
        );
    }

    /// <summary>Plays the block's end and tells the board when that is over. The pattern stays until the refill.</summary>
    public void Erase()
    {
        Erased = true;
        if (IsObstacle)
        {
            BreakObstacle(() =>
            {
                Manager.ErasedBlockCount++;
                Strip();
            });
            return;
        }

        SetNormalBlockAnime((int)NormalAnimeId.Out, onEndAnime: () => Manager.ErasedBlockCount++);
        Strip();

        void Strip()
        {
            DeleteSpecialBlock();
            ResetRateElem();
        }
    }

    /// <summary>The block leaves for the night.</summary>
    public void FadeOut()
    {
        if (IsNormalBlock(Pattern))
        {
            SetNormalBlockAnime((int)NormalAnimeId.Out);
            PlayOutAnimeKasanegakeRate();
        }
        SetAnimeSpecialBlock(
            Pattern switch
            {
                BlockPattern.Bomb => (int)BombAnimeId.Out,
                BlockPattern.CardBoard => (int)CardBoardAnimeId.Out,
                BlockPattern.RocketYoko or BlockPattern.RocketTate => (int)RocketAnimeId.Out,
                BlockPattern.Kabi => (int)KabiAnimeId.Out,
                BlockPattern.Star => (int)StarAnimeId.Out,
                _ => IsMucin ? (int)MucinAnimeId.Out : -1,
            }
        );
    }

    public void SetNormalBlockAnime(
        int animeNo,
        int playTimes = 1,
        SystemScene.PauseFlgId pauseId = GamePause,
        Action? onEndAnime = null,
        int endFrame = -1
    ) => this.SetSsaeAnime(Ssae, animeNo, playTimes, pauseId, onEndAnime, endFrame);

    public void SetAnimeSpecialBlock(
        int animeNo,
        int playTimes = 1,
        SystemScene.PauseFlgId pauseId = GamePause,
        Action? onEndAnime = null,
        int endFrame = -1
    ) => this.SetSsaeAnime(SpecialBlockSsae, animeNo, playTimes, pauseId, onEndAnime, endFrame);

    /// <summary>Instantiates a template just in front of the face.</summary>
    public ClipPlayer AddOverlay(string path)
    {
        var overlay = World.Resources.Instantiate(path, Node).Get<ClipPlayer>();
        (overlay.Y, overlay.Z) = (lift, OverlayZ);
        return overlay;
    }

    protected override void onAwake() => Initialize();

    private static void Discard(Node? overlay)
    {
        overlay?.Active = false;
        destroySafety(overlay);
    }
}
