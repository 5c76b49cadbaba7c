namespace TubbetShop.Game.Data;

// These numbers index arrays and are written to the save: never reorder them.
public sealed partial class UserData
{
    /// <summary>The jobs a player can hold.</summary>
    public enum JobId
    {
        PanYa, // bakery
        HonYa, // bookshop
        DoubutsuYa, // pet shop
        FruitsYa, // fruit shop
        JinzaihakenYa, // staffing agency
        KinokoYa, // mushroom shop
        TanteiYa, // detective agency
        RyoushiYa, // fisherman
        OmatsuriYa, // festival stall
        MenshokuninYa, // noodle maker
        SushiYa, // sushi bar
        HimitsunokoujouYa, // secret factory
        KaitouYa, // phantom thief
        HakkutsuYa, // fossil digger
        BukibouguYa, // weapons and armour
        RestaurantYa, // restaurant
        SportsYa, // sports shop
        SaibaiYa, // plant grower
        NinjaYa, // ninja
        BijutsuYa, // art studio
        RocketYa, // rocket works
        Kuroya, // the black company
        HeroYa, // hero
        HunterYa, // monster hunter
        FudousanYa, // estate agent
        Num,
    }

    /// <summary>The timed skills of the pause menu.</summary>
    public enum SkillId
    {
        Yobikomijouzu, // more rare customers
        Oomeniseisan, // more goods per block
        Koredakeseisan, // more blocks of the ordered colour
        Nandemokankin, // every erased block pays money
        Num,
    }

    /// <summary>The language: Japanese, Simplified Chinese (Cn) or Traditional Chinese (Zh).</summary>
    public enum LocalizeId
    {
        Default,
        Jp,
        Cn,
        Zh,
    }

    /// <summary>The running step of the scripted first days.</summary>
    public enum TutoState
    {
        None,
        PuzzleKuroya,
        AfterPuzzleKuroya,
        Kavru,
        PuzzleDay1,
        AfterPuzzleDay1,
        PuzzleDay2,
        AfterPuzzleDay2,
        PuzzleDay3,
    }

    /// <summary>How far the tutorial has come, as the save remembers it.</summary>
    public enum TutorialFlagForSave
    {
        Default,
        FinishedKuroya,
        FinishedDay1,
        FinishedDay2,
        FinishedAll,
    }

    /// <summary>Lower, middle and upper grade of a job.</summary>
    public enum JobGrade
    {
        Kakyuu,
        Chuukyuu,
        Joukyuu,
    }

    /// <summary>The start rank chosen at a job change.</summary>
    public enum KaishiRank
    {
        Rank1,
        Rank25,
        Rank50,
        Rank75,
    }

    /// <summary>The best ranks that earn a job its first and second star.</summary>
    public enum MaxRankBonusRank
    {
        Bonus1 = 50,
        Bonus2 = 100,
    }

    /// <summary>The tips that are shown only once.</summary>
    public enum TipsId
    {
        FirstResult,
        FirstKyouka,
        ZukanIriguchi,
        KavruIriguchi,
        KavruGamen,
        ShikakuIriguchi,
        AddedJob,
        FirstKavru,
        FirstShikaku,
        SkillIriguchi,
        FirstSkill,
        KounyuuIriguchi,
        JissekiShopIriguchi,
        JissekiShopKirikae,
        JissekiShopItem,
        JissekiItemGet,
        KavruKyouseiEnd,
        ShikakuKyouseiEnd,
        Num,
    }

    /// <summary>A feature, valued at the goal level that opens it.</summary>
    public enum UnlockFunctionId
    {
        ShouhinKyouka = 1, // goods upgrades
        IkinariMisejimai = 2, // early closing
        Zukan = 3, // encyclopedia
        Kounyuu = 6, // in-app shop
        Uresuji = 7, // best-seller marks
        Kavru = 10, // job change
        Douga = 11, // video bonus
        SugoiShikakuSet = 13, // the big qualification sets
        Ohabomb = 14, // a bomb every morning
        Kavru2 = 19,
        OmiseRankBonusStage01 = 20, // first stars pay
        Kavru3 = 24,
        OmiseRankBonusStage02 = 26, // second stars pay
        Kavru4 = 30,
        Kavru5 = 34,
        Kavru6 = 37,
        Kavru7 = 41,
        Kavru8 = 47,
        Kavru9 = 53,
    }

    /// <summary>The items of the star and achievement shop.</summary>
    public enum JissekiItemId
    {
        Star01,
        Star02,
        Star03,
        Star04,
        Star05,
        Star06,
        Star07,
        Star08,
        Star09,
        Star10,
        Star11,
        Star12,
        Star13,
        Star14,
        Star15,
        Star16,
        Star17,
        Star18,
        Star19,
        Star20,
        Achieve01,
        Achieve02,
        Achieve03,
        Achieve04,
        Achieve05,
        JissekiItemIdNum,
    }

    /// <summary>The lifetime records of the résumé.</summary>
    public enum RirekiId
    {
        None = -1,
        KavruPoint, // job-change points
        KavruKaisuu, // job changes
        IchibanOokuTsuitaShokugyou, // job held most often
        KeshitaPieceNoSousuu, // pieces erased in total
        ManzokuSasetaOkyakusannoKazu, // customers satisfied
        MokeNoKaisuu, // first profit level reached
        OomokeNoKaisuu, // second profit level reached
        MouretsumokeNoKaisuu, // third profit level reached
        KakutokushitaDorayakiNoSousuu, // dorayaki gained in total
        KakutokushitaRzSougaku, // RZ gained in total
        IchidoniKeshitaPieceNoSaidaisuu, // most pieces erased at once
        YobikomijouzunoShiyoukaisuu, // uses of skill 0
        OomeniseisannoShiyouKaisuu, // uses of skill 1
        KoredakeseisannoShiyouKaisuu, // uses of skill 2
        NandemoKankinnoShiyouKaisuu, // uses of skill 3
        IkinariMisejimaiNoShiyouKaisuu, // uses of the early closing
        SaidaiOmiseRank, // best shop rank
        SaidaiIchinichinoGoukeiSeisansuu, // largest production of one day
        DanboruwoKeshitaSousuu, // cardboard erased
        MucinWoKeshitaSousuu, // slime coats erased
        KabiWoKeshitaSousuu, // mould erased
        PlayJikan, // play time
        ShutokushitaShikakunoKazu, // qualifications acquired
        ShouhinKyoukaNiTsukattaRzSougaku, // RZ spent on goods upgrades
        TasseishitaMokuhyounoKazu, // goals reached
        TokushuPieceDeKeshitaOjamanoKazu, // obstacles erased by special pieces
        KavruTesuuryouNoSaidaiGaku, // largest job-change fee
        KavruTesuuryouNoGoukeiGaku, // job-change fees in total
        RirekiIdNum,
    }
}
