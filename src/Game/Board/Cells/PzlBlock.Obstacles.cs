namespace TubbetShop.Game.Board;

// Cardboard and mould.
public sealed partial class PzlBlock
{
    private static readonly KabiAnimeId[] KabiFidgets = [KabiAnimeId.Roll, KabiAnimeId.Jump, KabiAnimeId.Wait];

    public bool IsObstacle => Pattern is BlockPattern.CardBoard or BlockPattern.Kabi;

    public bool IsBreaking => IsObstacle && SpecialBlockSsae?.ClipNumber == BreakClip;

    private int BreakClip => Pattern == BlockPattern.Kabi ? (int)KabiAnimeId.Break : (int)CardBoardAnimeId.Break;

    /// <summary>Plays the obstacle's break and adds it to the lifetime records.</summary>
    public void BreakObstacle(Action onBroken)
    {
        SetAnimeSpecialBlock(BreakClip, onEndAnime: onBroken);
        var record =
            Pattern == BlockPattern.Kabi
                ? UserData.RirekiId.KabiWoKeshitaSousuu
                : UserData.RirekiId.DanboruwoKeshitaSousuu;
        AppHelper.GetUserData().AddRirekiCount(record, 1);
    }

    /// <summary>The cell turns into mould, which makes its entrance and then idles.</summary>
    public void GrowKabi(KabiAnimeId entrance)
    {
        SetPattern(BlockPattern.Kabi);
        var mould = SpecialBlockSsae!;
        SetAnimeSpecialBlock(
            (int)entrance,
            onEndAnime: () =>
            {
                // A quick player may have broken it before its entrance was over.
                if (mould == SpecialBlockSsae && mould.ClipNumber == (int)entrance)
                    SetAnimeSpecialBlock((int)KabiAnimeId.Wait);
            }
        );
    }

    /// <summary>Keeps idle mould fidgeting: each of its idle clips starts the next.</summary>
    public static bool AnimEndKabi(ClipPlayer player)
    {
        if ((KabiAnimeId)player.ClipNumber is KabiAnimeId.Roll or KabiAnimeId.Jump)
            player.Play((int)KabiAnimeId.Wait);
        else if ((KabiAnimeId)player.ClipNumber is KabiAnimeId.Wait)
            player.Play((int)KabiFidgets[RandomUtil.GetMTRandomInt(KabiFidgets.Length)]);
        return true;
    }
}
