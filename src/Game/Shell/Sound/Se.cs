/*
 * Names the numbers that PlaySE takes, where number n plays the channel AudioSE followed by n.
 * AudioMasterTemplate loads the score file of the same number for each channel, so renumbering a
 * constant also changes the sound it plays.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The numbers of the sound effects.</summary>
public static class Se
{
    // The board
    public const int Erase = 1;
    public const int EraseOrdered = 2;
    public const int Rocket = 3;
    public const int Bomb = 4;
    public const int Star = 5;
    public const int LittleStar = 6;
    public const int LittleStarsLand = 7;
    public const int CardboardBreak = 8;
    public const int SlimeRemoved = 9;
    public const int MouldErased = 10;
    public const int MouldSpread = 11;
    public const int Moke = 12;
    public const int OoMoke = 13;
    public const int MouretsuMoke = 14;
    public const int RowsRise = 15;
    /// <summary>
    /// Number 16 has no constant but keeps a silent channel; without it FindChannels would stop at
    /// 15 and every later effect would be ignored.
    /// </summary>
    public const int BlocksLand = 17;
    public const int GoodsArrive = 18;

    // The day
    public const int OrderFilled = 19;
    public const int OrderFilledWithered = 20;
    public const int OrderFilledGolden = 21;
    public const int NextCustomer = 22;
    public const int LastCustomerBanner = 23;
    public const int LastCustomer = 24;
    public const int CustomerWithers = 25;
    public const int CustomerLeaves = 26;
    public const int RareCustomer = 27;
    public const int Skill = 28;
    /// <summary>
    /// Shares 28 with Skill and EarlyClosing, so the SoundLog can't tell the three apart.
    /// </summary>
    public const int SpecialBlockBorn = Skill;
    public const int EarlyClosing = Skill;

    // Screens and windows
    public const int TitleStart = 29;
    public const int Toggle = 30;
    public const int Decide = 31;
    public const int Cancel = 32;
    public const int Refused = 33;
    public const int Page = 34;
    public const int WindowOpen = 35;
    public const int WindowClose = 36;
    public const int ProductOpen = 37;
    public const int ProductClose = 38;

    // The count-up
    public const int DigitRoll = 39;
    public const int CountLine = 40;
    public const int CountFinish = 41;

    // The night and the story
    public const int ShopChange = 43;
    public const int DrawConfirm = 46;
    public const int DrawStart = 47;
    public const int LargestShop = 48;
    public const int StoryCutIn = 49;
    public const int DayCutIn = 50;
    public const int RankBonus = 51;
    public const int GradeUp = 52;
    /// <summary>
    /// The highest number, and the last channel that AudioMasterTemplate builds. An effect 54 would
    /// be ignored by PlaySE until that bound moves too.
    /// </summary>
    public const int RankUp = 53;
}
