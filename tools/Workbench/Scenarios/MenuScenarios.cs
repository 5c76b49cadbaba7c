/*
 * Prepares shops at chosen ranks, points and money, and shows them in the menu or the pause menu.
 * Menu jumps to the menu, does an optional step and waits; Pause starts a day instead, opens the
 * pause menu and may tap one button. Upgrader makes most of the menu saves, and small changes
 * added after it override single values. The waits differ because the same upgrade of red is
 * caught at different moments.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>The menu between two days with its rank-ups, and the pause menu.</summary>
public static class MenuScenarios
{
    /// <summary>Owns all four skills.</summary>
    public static Action<UserData> Skilled =>
        Saves.Established
        + (
            player =>
            {
                for (var skill = 0; skill < (int)SkillId.Num; skill++)
                {
                    // Relies on the skills' qualification ids following YobikomiJouzuShi in the
                    // order of SkillId. Levels rise with the index: skill 0 gets level 1, skill 3
                    // gets level 4.
                    player.SetShikakuLevel((int)ShikakuId.YobikomiJouzuShi + skill, skill + 1);
                    player.SetShikakuActive(ShikakuId.YobikomiJouzuShi + skill, true);
                }
            }
        );

    /// <summary>
    /// Additions after Upgrader must stay last, since it fills whole arrays. In menu-rich, rank 99
    /// sets each goods level to 99, and the addition then raises entry 1 to 100.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            Menu("menu", Upgrader(12, points: 60) + (player => player.kyoukaKaisuu[4] = -1), 0.4),
            Menu("menu-locked", Saves.AfterTutorial + (player => player.SetTipsChecked(TipsId.FirstResult, true)), 0.4),
            Menu("menu-rich", Upgrader(99, money: 9_999_999_999_999) + (player => player.shouhinLevel[1]++), 0.4),
            Menu("menu-upgrade", Upgrader(12, money: 3300), 0.1, UpgradeRed),
            Menu("menu-saved-up", Upgrader(5, money: 1_000_000), 0.4),
            Menu("menu-voice", Upgrader(12), 0.8, game => game.Tap("VoiceButton")),
            Menu("menu-rank-up", Upgrader(12, points: 80), 0.6, UpgradeRed),
            Menu("menu-best-rank", Upgrader(49, points: 80, money: 50_000_000), 2.8, UpgradeRed),
            Menu("menu-new-shop", Upgrader(14, points: 80), 3.4, UpgradeRed),
            Pause("pause", Saves.Established),
            Pause("pause-skills", Skilled + OutOfStock(SkillId.Nandemokankin), "Skill1Button"),
            Pause("pause-resume", Saves.Established, "RirekishoButton"),
            Pause("pause-settings", Saves.Established, "SetteiButton"),
        ];

    /// <summary>A going shop that has found its first five goods and may upgrade them all.</summary>
    public static Action<UserData> Upgrader(int rank, int points = 0, long money = 128_450) =>
        Saves.AfterTutorial
        + Saves.NoTips
        + Saves.GoalLevel(20)
        + Saves.Rank(rank)
        + (
            player =>
            {
                // Built on AfterTutorial and not on Established, which adds money of its own.
                player.AddRz(money);
                player.AddKyoukaPoint(points);
                // The count is one below the rank, so rank 12 gives 11 for each of the goods.
                Array.Fill(player.kyoukaKaisuu, rank - 1);
                // Marks as many goods as kyoukaKaisuu has entries. The job must be set by then,
                // which AfterTutorial does, and its flag array must be at least that long or Fill
                // throws.
                Array.Fill(player.GetZukanBlockFlag(player.GetJob())!, true, 0, player.kyoukaKaisuu.Length);
            }
        );

    public static Action<UserData> OutOfStock(SkillId skill) =>
        player =>
        {
            player.skillStockArray[(int)skill] = 0;
            // Comes after the stock is emptied, so the recovery starts from zero.
            player.StartSkillStockRecover(skill, force: true);
        };

    private static void UpgradeRed(GameDriver game) => game.Upgrade(PzlBlock.BlockColor.Red);

    /// <summary>
    /// A null play adds nothing to the chain, so such a scenario only jumps and waits.
    /// </summary>
    private static Scenario Menu(string name, Action<UserData> save, double seconds, Action<GameDriver>? play = null) =>
        new(name, save, MenuDriving.JumpToMenu + play + (game => game.StepSeconds(seconds)));

    private static Scenario Pause(string name, Action<UserData> save, string? button = null) =>
        new(
            name,
            save,
            game =>
            {
                game.StartDay();
                game.OpenPause();
                // Without a button the picture shows the pause menu itself.
                if (button is not null)
                    game.Tap(button);
                game.StepSeconds(0.8);
            }
        );
}
