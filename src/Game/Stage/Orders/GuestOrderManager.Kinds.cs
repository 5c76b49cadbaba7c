/*
 * Sorts the kinds of customer into four lists by rarity, which GuestLottery draws from and
 * GetTubbetRarity searches to get from a kind back to its rarity.
 */
using static TubbetShop.Game.Stage.GuestOrderManager.TubbetKind;

namespace TubbetShop.Game.Stage;

// The kinds of customer, and how rare each is.
public sealed partial class GuestOrderManager
{
    public static readonly IReadOnlyList<TubbetKind> TubbetRareNormalList = [Normal];
    /// <summary>
    /// A kind belongs in exactly one of the four lists: in none it could not be drawn, and in two
    /// the earlier rarity would win the search.
    /// </summary>
    public static readonly IReadOnlyList<TubbetKind> TubbetRare1List =
    [
        Futaba,
        ShiroUsagi,
        Neko,
        Kappa,
        Zantubbet,
        Shiro,
        Kuro,
        Nanka,
        Meisai,
    ];
    public static readonly IReadOnlyList<TubbetKind> TubbetRare2List = [Ousama, Shiki, Tubbetwave, Yasai];
    public static readonly IReadOnlyList<TubbetKind> TubbetRareGoldlList = [Ougon];

    public enum TubbetKind
    {
        Normal,
        Futaba,
        Ousama,
        Ougon,
        Neko,
        Kappa,
        Zantubbet,
        ShiroUsagi,
        Shiro,
        Kuro,
        Nanka,
        Meisai,
        Shiki,
        Tubbetwave,
        Yasai,
    }

    /// <summary>
    /// The order matters, since GuestLottery uses the value as an index into TubbetDataList to find
    /// the rate.
    /// </summary>
    public enum TubbetRarity
    {
        Normal,
        Rare1,
        Rare2,
        Gold,
    }

    public static IReadOnlyList<TubbetKind> GetTubbetKindFromRarity(TubbetRarity rarity) =>
        rarity switch
        {
            TubbetRarity.Rare1 => TubbetRare1List,
            TubbetRarity.Rare2 => TubbetRare2List,
            TubbetRarity.Gold => TubbetRareGoldlList,
            _ => TubbetRareNormalList,
        };

    /// <summary>
    /// Tries the rarities in order, so Ousama misses Normal and Rare1 and gives Rare2. A kind in no
    /// list counts as Normal, the default value.
    /// </summary>
    public static TubbetRarity GetTubbetRarity(TubbetKind kind) =>
        Enum.GetValues<TubbetRarity>().FirstOrDefault(rarity => GetTubbetKindFromRarity(rarity).Contains(kind));
}
