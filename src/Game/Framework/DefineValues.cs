namespace TubbetShop.Game.Framework;

/// <summary>The game-wide constants.</summary>
public abstract class DefineValues
{
    /// <summary>Limits of the machine.</summary>
    public static class System
    {
        public const int IntMax = int.MaxValue;
    }

    /// <summary>The two income boosts: one bought (kakin), one earned by a video (douga).</summary>
    public static class Kakin
    {
        public const int MoukeBonusKakinSeconds = 3600;
        public const int MoukeBonusDougaSeconds = 600;
        public const string MoukeBonusKakinItemId = AppHelper.AppIdentifier + ".boost_a002";
        public const string MoukeBonusDougaItemId = AppHelper.AppIdentifier + ".boost_a001";

        public static bool GetIsJikankeiItem(string itemId) => itemId is MoukeBonusKakinItemId or MoukeBonusDougaItemId;
    }

    /// <summary>The board.</summary>
    public static class PzlBlock
    {
        public const int PzlFieldH = 9;
        public const int PzlFieldW = 9;
        public const int PzlBlockSize = 64;
        public const int StarEffectNum = 4;
        public const int NormalBlockPatternNum = 5;
        public const int KyoukaKaisuuMax = 99;
        public const int SeriagariNum = 4;

        // Group sizes from which the tapped block turns into the ordered goods, a rocket, a bomb, a star.
        public const int KokokaraHenshin = 4;
        public const int KokokaraRocket = 10;
        public const int KokokaraBomb = 16;
        public const int KokokaraStar = 22;

        public const int OrderNumDigitNum = 10;
        public const int DamageDigitNum = 13;
        public const int AngelInterval = 300;
        public static readonly Vector3 FlyingBlockToGuestPos = new(-160, -370, -10);
        public static readonly Vector3 FlyingBlockToModokiPos = new(-230, -370, -10);

        /// <summary>The home of a cell, from the centre of the board.</summary>
        public static Vector3 GetDefaultPzlBlockPos(int x, int y) =>
            new(PzlBlockSize * (x - PzlFieldW / 2), PzlBlockSize * (PzlFieldH / 2 - y), 0);
    }

    /// <summary>The shop day.</summary>
    public static class Stage
    {
        public const int TengokuTimeSeconds = 15;
        public const int StageGuestNumMax = 10;

        // Production factors of the three harvest tiers.
        public const decimal MokeRate = 2.0m;
        public const decimal OoMokeRate = 4.0m;
        public const decimal MouretsuMokeRate = 8.0m;
    }

    /// <summary>Limits of the player's state.</summary>
    public static class Status
    {
        public const int RzMax = 999_999_999;
        public const int RankMax = 999;
        public const int BgChangeRank = 5; // ranks per look of the shop front
        public const int StockMax = 3;
        public const int ExStockMax = 9999;
        public const int ShikakuNum = 150; // slots in the save, with room to spare
        public const int ShikakuParamMax = 2;
        public const int ShikakuLevelMax = 5;
        public const int JobNum = 25;
        public const int SkillParamMax = 2;
        public const int SkillNum = 5; // the early closing is listed with the four skills
        public const int KihonSelectableShikakuNum = 3; // cards in a draw
        public const int KavruKanouLevel = 1; // lowest rank for a job change
        public const int ProductKindNum = 10;
        public static readonly BigInteger Shakkinn = 1_000_000; // the debt
        public static readonly BigInteger MokuhyouKingaku = 100_000_000; // the money goal after it
    }

    /// <summary>Timings and offsets shared by the screens.</summary>
    public static class UI
    {
        public const float CommonFadeDuration = 0.5f;
        public const float InFrame = 0.3f; // seconds of a panel's slide
        public const int ButtonAdjust = 58;
    }
}
