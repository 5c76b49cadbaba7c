using System.Globalization;

namespace TubbetShop.Game.Debug;

// What the panel's buttons do. None of them saves.
public sealed partial class DebugMenuManager
{
    private const long RzGift = 9_999_999_999;
    private const int DorayakiGift = 100;

    /// <summary>The highest power of ten that a double can hold.</summary>
    private const int KetaMax = 308;

    /// <summary>Only red, blue and yellow blocks fall in.</summary>
    public bool DebugBlockKindCutFlg { get; private set; }

    /// <summary>Any erase of the ordered kind fills the whole order.</summary>
    public bool DebugKantanOrderClearFlg { get; private set; }

    public void ChangeLogEnabled()
    {
        Log.Enabled = !Log.Enabled;
        ShowSwitches();
    }

    public void DebugBlockKindCut()
    {
        DebugBlockKindCutFlg = !DebugBlockKindCutFlg;
        ShowSwitches();
    }

    public void DebugKantanOrderClear()
    {
        DebugKantanOrderClearFlg = !DebugKantanOrderClearFlg;
        ShowSwitches();
    }

    public void ResetSaveData()
    {
        Log.Write(SystemScene.SaveDataPath);
        GameDataInstance.TryLoad().ResetToNewGame();
        World.Quit();
    }

    public void ResetRZ() => Player.SubRz(Player.Rz);

    public void AddRZ() => Player.AddRz(RzGift);

    public void SetRzKeta()
    {
        if (NumberIn(Keta) is >= 0 and <= KetaMax and { } power)
            Player.AddRz(new BigInteger(Math.Pow(10, power)));
    }

    public void AddDorayaki() => Player.AddDorayaki(DorayakiGift);

    /// <summary>Does nothing: the rectangle advert is shown only by the screens that have a place for it.</summary>
    public void ShowRectangle() { }

    public void ApplyShikaku()
    {
        Player.SetShikakuLevel(ShikakuDrop.Value, ShikakuLvDrop.Value);
        Player.SetShikakuActive((UserData.ShikakuId)ShikakuDrop.Value, ShikakuOnOffDrop.Value == 0);
    }

    public void UpdateShikakuDisp()
    {
        ShikakuLvDrop.Value = Player.GetShikakuLevel(ShikakuDrop.Value);
        ShikakuOnOffDrop.Value = Player.GetIsShikakuActive(ShikakuDrop.Value) ? 0 : 1;
    }

    public void AddSkillStock()
    {
        for (UserData.SkillId skill = 0; skill < UserData.SkillId.Num; skill++)
            Player.RecoverSkillStock(skill);
    }

    public void SetKyakuCount()
    {
        if (NumberIn(KyakuCount) is <= UserData.GuestCountMax and { } count)
            Player.SetGuestCount(count < 0 ? 1 : count);
    }

    public void Kavru() => Player.ChangeJob((UserData.JobId)JobDrop.Value);

    public void SetRank()
    {
        if (NumberIn(RankInput) is not (>= 1 and <= DefineValues.Status.RankMax and { } rank))
            return;
        Player.Rank = rank;
        Player.CheckUpdateMaxRankBonus();
    }

    public void SetZandaka1() => EditGoals(() => Player.SubKariirezandaka(Player.GetKariirezandaka() - 1));

    public void SetMokuhyoLv()
    {
        if (NumberIn(MokuhyoLv) is >= 0 and <= UserData.MokuhyoLvMax and { } level)
            EditGoals(() => Player.SetMokuhyoLv(level));
    }

    public void ResetEndingFlag() => Player.ResetIsPlayedEnding();

    public void SetEndingFlag1()
    {
        Player.ResetIsPlayedEnding();
        Player.SetIsPlayedEnding1True();
    }

    public void SetEndingFlag2()
    {
        Player.SetIsPlayedEnding1True();
        Player.SetIsPlayedEnding2True();
    }

    public void EndTutorial()
    {
        Player.SetTutoState(UserData.TutoState.None);
        Player.SetTutorialFlagForSave(UserData.TutorialFlagForSave.FinishedAll);

        // A lesson left running would keep the board locked, and at its end put the tutorial's state back.
        destroySafety(PzlScene.TutoManager?.Node);
        PzlScene.TutoManager = null;
        PzlScene.PBManager.ResetIgnoreBlock();
    }

    public void SetTipsLocked() => Player.DebugSetTipsAllLocked();

    public void JikankeiBonusReset() => Player.DebugJikankeiBonusReset();

    private static int? NumberIn(InputField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    // After a load the working copies are stale until the first result, and a commit writes all of them.
    private static void EditGoals(Action edit)
    {
        Player.CopyMokuhyoDataToTmp();
        edit();
        Player.CopyTmpToMokuhyoData();
    }

    private void ShowSwitches()
    {
        DebugButtonLogAvctiveText.Text = SwitchText(nameof(ChangeLogEnabled), Log.Enabled);
        DebugButtonBlock3KindText.Text = SwitchText(nameof(DebugBlockKindCut), DebugBlockKindCutFlg);
        DebugButtonKantanOrderClearText.Text = SwitchText(nameof(DebugKantanOrderClear), DebugKantanOrderClearFlg);
    }

    /// <summary>A switch's button reads the state that it is in.</summary>
    public static string SwitchText(string command, bool on) => Texts.Get($"debug.{command}.{(on ? "on" : "off")}");
}
