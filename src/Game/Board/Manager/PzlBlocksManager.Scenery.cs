namespace TubbetShop.Game.Board;

// The board's looks as a whole: the job's goods, the background and the fade at night.
public sealed partial class PzlBlocksManager
{
    private const float NightFadeSeconds = 1;
    private const float BareConnectorSeconds = 0.12f;

    private Node allBlocksParent = null!;
    private ClipPlayer allBlocksParentForShake = null!;
    private Picture puzzleArea = null!;
    private Node dangerGlow = null!;
    private ClipPlayer HeavenPanelSsae = null!;
    private ClipPlayer HeavenPanelEffectSsae = null!;

    public required Sprite PuzzleAreaNormal { get; init; }

    /// <summary>The background while the customer is about to wither.</summary>
    public required Sprite PuzzleAreaTengoku { get; init; }

    /// <summary>The block texture of the player's job.</summary>
    public SpriteSheet? TextureChange { get; private set; }

    /// <summary>The faces by pattern. They are those of the job with which the day began.</summary>
    public IReadOnlyList<Sprite> MaterialTableChange { get; private set; } = [];

    /// <summary>The goods by pattern.</summary>
    public IReadOnlyList<Sprite> FlyingBlocksSpriteList
    {
        get => field ??= cutGoods("");
        private set;
    }

    /// <summary>The silhouettes of goods not yet discovered, by pattern.</summary>
    public IReadOnlyList<Sprite> SecretBlocksSpriteList
    {
        get => field ??= cutGoods("_secret");
        private set;
    }

    public void UpdateBlockMaterial()
    {
        TextureChange = loadTexture();
        if (MaterialTableChange.Count == 0)
            MaterialTableChange = cutGoods("");
    }

    public void UpdateShouhinSprites() =>
        (FlyingBlocksSpriteList, SecretBlocksSpriteList) = (cutGoods(""), cutGoods("_secret"));

    public void setBlockAnimeAll(int animNo)
    {
        foreach (var cell in cells)
            setBlockAnime(cell.BX, cell.BY, animNo);
    }

    public void setBlockAnime(int x, int y, int animeNo) =>
        Blocks[x, y].SetNormalBlockAnime(animeNo, ClipPlayer.Endless);

    public void SetPanelAreaDanger() => (puzzleArea.Sprite, dangerGlow.Active) = (PuzzleAreaTengoku, true);

    public void SetPanelAreaNormal() => (puzzleArea.Sprite, dangerGlow.Active) = (PuzzleAreaNormal, false);

    public void FadeOutAllBlocks()
    {
        foreach (var cell in cells)
            cell.FadeOut();
        // The night pauses the game, and with it any clip that has not ended; this fade goes on regardless.
        fadeOut(allBlocksParent);
        // Bars without their blocks would hang in the air as bare squares.
        fadeOut(part("Connectors"), BareConnectorSeconds);
    }

    public void FadeOutAllConnectors()
    {
        foreach (var connector in connectors)
            if (connector.Connector.Active)
                connector.FadeOut();
    }

    public void FadeOutPanelArea()
    {
        fadeOut(puzzleArea);
        HeavenPanelSsae.Active = HeavenPanelEffectSsae.Active = false;
    }

    /// <summary>Slides the panel of the heaven time in or out.</summary>
    public void SetTengokuTime(bool b, Action? onFinish)
    {
        var (from, to) = b ? (Screen.Width, 0) : (0, -Screen.Width);
        HeavenPanelSsae.Active = HeavenPanelEffectSsae.Active = true;
        ObjectMotionHelper.Slide(
            HeavenPanelSsae,
            this,
            ObjectMotionHelper.LocalXYFlag.X,
            from,
            to,
            ObjectMotionHelper.MotionType.EaseOut,
            () =>
            {
                HeavenPanelSsae.Active = b;
                onFinish?.Invoke();
            }
        );
    }

    public void ShakeBlocks() => ObjectMotionHelper.StartShakeAnimation(allBlocksParentForShake, this, PzlScene, null);

    public void SetVisibleFalseAllBlocks()
    {
        foreach (var cell in cells)
            cell.Node.Active = false;
    }

    public void SetVisibleFalsePanelArea() => puzzleArea.Active = false;

    private void setUpScenery()
    {
        HeavenPanelSsae = part("heaven_panel").Get<ClipPlayer>();
        HeavenPanelEffectSsae = part("heaven_panel_effect").Get<ClipPlayer>();
        starBgEffect = part("star_bgeffect").Get<ClipPlayer>();
        puzzleArea = part("PuzzleAreaBg").Get<Picture>();
        dangerGlow = part("DangerGlow");
        allBlocksParent = part("BlocksParent");
        allBlocksParentForShake = part("ForShake").Get<ClipPlayer>();

        ShukakuParent.SetParent(PzlScene.View4);
        Shukaku = ShukakuParent.GetBelow<ClipPlayer>();
        Shukaku.Active = starBgEffect.Active = HeavenPanelSsae.Active = HeavenPanelEffectSsae.Active = false;
        part("seriagariBlocks0").Active = false;
    }

    private SpriteSheet loadTexture() =>
        World.Resources.Load<SpriteSheet>(AppHelper.GetPzlResourcePath((int)User.GetJob()));

    private Sprite[] cutGoods(string suffix)
    {
        var texture = TextureChange ?? loadTexture();
        return
        [
            .. Enumerable
                .Range(0, DefineValues.Status.ProductKindNum)
                .Select(product => texture[$"block{product:00}{suffix}"]),
        ];
    }

    private void fadeOut(Node node, float seconds = NightFadeSeconds) =>
        SpriteFadeHelper.StartAlphaFading(node, this, new AnimationNumber(1, 0, seconds));
}
