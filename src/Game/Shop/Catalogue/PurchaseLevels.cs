namespace TubbetShop.Game.Shop;

/// <summary>
/// What buying an item does to the qualifications it lists, worked out from the levels before the purchase: the level
/// each one reaches, and the dorayaki paid in place of the levels that cannot be reached.
/// </summary>
public sealed record PurchaseLevels(IReadOnlyList<PurchaseLevels.Raise> Raises, int Dorayaki)
{
    /// <summary>The one set that lists qualifications twice, for two levels each.</summary>
    private const string DoubleSet = AppHelper.AppIdentifier + ".quick_c001";

    /// <summary>One listed qualification and the level it would reach, which may lie beyond the highest.</summary>
    public sealed record Raise(int Shikaku, ShikakuSetting Setting, int Level)
    {
        public bool Capped => Level > DefineValues.Status.ShikakuLevelMax;
    }

    public IEnumerable<int> ShikakuIds => Raises.Select(raise => raise.Shikaku);

    /// <summary>A number that names no qualification raises nothing.</summary>
    public static PurchaseLevels Of(KakinItem item)
    {
        var player = AppHelper.GetUserData();
        List<Raise> raises = [];
        foreach (var no in item.SetIds.Select(number => number - 1))
        {
            if (SystemScene.Instance.ShikakuSettingListProp.GetData(no) is not { } setting)
                continue;
            var again = item.Id == DoubleSet && raises.Exists(raise => raise.Shikaku == no);
            raises.Add(new(no, setting, player.GetShikakuLevel(no) + (again ? 2 : 1)));
        }
        return new(raises, raises.Count(raise => raise.Capped) * player.GetDorayakiCost(false));
    }
}
