/*
 * Starts the four skills from the pause menu and writes the texts of its rows. Each public method
 * passes its skill and usage record to startSkill, which uses the skill and marks its row as in
 * use; describeSkills, called from onStart, fills the names and descriptions.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Stage;

public sealed partial class PauseMenuManager
{
    public required IReadOnlyList<SkillRow> SkillRows { get; init; }

    /// <summary>The names of the four skills, then of early closing.</summary>
    public required IReadOnlyList<Label> SkillName { get; init; }

    /// <summary>Their descriptions.</summary>
    public required IReadOnlyList<Label> Setsumei { get; init; }

    public void StartSkill_Senden() => startSkill(SkillId.Yobikomijouzu, RirekiId.YobikomijouzunoShiyoukaisuu);

    public void StartSkill_Tairyouseisan() => startSkill(SkillId.Oomeniseisan, RirekiId.OomeniseisannoShiyouKaisuu);

    public void StartSkill_Seisanseigen() => startSkill(SkillId.Koredakeseisan, RirekiId.KoredakeseisannoShiyouKaisuu);

    public void StartSkill_Seiriseiton() => startSkill(SkillId.Nandemokankin, RirekiId.NandemoKankinnoShiyouKaisuu);

    private void startSkill(SkillId skill, RirekiId record)
    {
        var row = SkillRows[(int)skill];
        // With no stock, nothing is used, played or recorded.
        if (row.getIsStockZero())
            return;
        SystemScene.Aamc.PlaySE(Se.Skill);
        Player.UseSkill(skill);
        row.setShiyoutyu(true);
        Player.AddRirekiCount(record, 1);
    }

    private void describeSkills()
    {
        for (var skill = 0; skill < SkillName.Count; skill++)
        {
            // A level below 1 is read as 1, so no description is asked for at level 0. Early
            // closing, at index 4, takes the same path.
            var level = Math.Max(1, Player.GetShikakuLevel(ShikakuId.YobikomiJouzuShi + skill));
            SkillName[skill].Text = SysScene.SkillSettingListProp.GetData(skill)!.Name;
            Setsumei[skill].Text = Player.GetSkillTextAtLevel((SkillId)skill, level);
        }
    }
}
