using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Stage;

/// <summary>One skill of the pause menu. It keeps itself up to date for as long as the menu is open.</summary>
public sealed class SkillRow : Behaviour
{
    private (int Stock, int Recovery, int Active) shown;

    public required SkillId Skill { get; init; }

    /// <summary>The in-use mark.</summary>
    public required Node Shiyouchu { get; init; }
    public required Node Lock { get; init; }

    /// <summary>The cover of a skill that cannot be used now.</summary>
    public required Node ShiyouFuka { get; init; }

    /// <summary>The mark of a skill that has not been acquired.</summary>
    public required Node Mishuutoku { get; init; }
    public required ImgButton ShiyouButton { get; init; }
    public required Label StockText { get; init; }

    /// <summary>How long the skill stays active.</summary>
    public required Label HatsudouTime { get; init; }
    public required Label StockRecoveryTime { get; init; }

    private static UserData Player => AppHelper.GetUserData();
    private ShikakuId Qualification => ShikakuId.YobikomiJouzuShi + (int)Skill;
    private bool Usable => Player.GetIsOwningAndActiveShikaku(Qualification);
    private int Stock => Player.GetSkillStock(Skill) + Player.GetSkillExStock(Skill);

    public bool getIsStockZero() => Stock == 0;

    /// <summary>Marks the skill as in use, or offers it again.</summary>
    public void setShiyoutyu(bool b) => (Shiyouchu.Active, ShiyouFuka.Active, ShiyouButton.Node.Active) = (b, b, !b);

    protected override void OnActivate() => updateDisp();

    protected override void OnFrame()
    {
        if (Usable && Counters() != shown)
            updateDisp();
    }

    private static string createTimeText(int seconds) => $"{seconds / 60 % 60:00}:{seconds % 60:00}";

    private (int, int, int) Counters() =>
        (
            Stock,
            (int)Math.Max(0, Player.GetSkillStockRecoverRest(Skill)),
            (int)Math.Max(0, Player.GetSkillHatsudouJikan(Skill))
        );

    private void updateDisp()
    {
        setShiyoutyu(Usable && Player.GetActiveSkillFlagList(Skill));
        (Lock.Active, Mishuutoku.Active) = (!Usable, !Player.GetIsOwningShikaku(Qualification));
        ShiyouFuka.Active |= !Usable;
        ShiyouButton.Node.Active &= Usable && !getIsStockZero();
        updateStock();
    }

    private void updateStock()
    {
        shown = Counters();
        StockText.Text = $"{shown.Stock}";
        (StockRecoveryTime.Text, HatsudouTime.Text) = (createTimeText(shown.Recovery), createTimeText(shown.Active));
    }
}
