/*
 * Stops the tutorial at each lesson and shows it. From picks a save with SaveBefore, starts the
 * day, follows the lessons up to the wanted phase and then runs the closing steps. Lesson closes
 * with one second of game time, while Window waits for an OK button. SaveBefore tests its limits
 * from top to bottom by the enum's numeric order: Phase6_2 is not below Phase5_1 but is below
 * Phase7_1, so it starts from FinishedKuroya. A phase moved within the enum may therefore need
 * another save.
 */
using static TubbetShop.Game.Career.TutorialManager;
using static TubbetShop.Game.Career.TutorialManager.LocalState;
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Workbench;

/// <summary>The lessons of the first four days, numbered in the order in which they are taught.</summary>
public static class TutorialScenarios
{
    /// <summary>
    /// The number in a scenario's name is the numeric value of its phase, so two entries for one
    /// phase, such as "erase" and "escape", are told apart only by their last part.
    /// </summary>
    public static IEnumerable<Scenario> All =>
        [
            Lesson(Phase1_1, "greeting"),
            Lesson(Phase1_2, "erase"),
            Lesson(Phase1_3, "falling"),
            Lesson(Phase2_1, "order"),
            Lesson(Phase2_2, "ordered-blocks"),
            Window(Phase2_3, "production"),
            Lesson(Phase3_1, "order-shrinks"),
            Lesson(Phase4_1, "on-your-own"),
            Window(Phase5_2, "the-day"),
            From(
                Phase5_2,
                "the-day-customers",
                game =>
                {
                    // This starts at the same phase as "the-day" but answers the window at which
                    // that scenario stops, then lets the day run on for two seconds.
                    game.Answer();
                    game.StepSeconds(2);
                }
            ),
            Lesson(Phase6_1, "turns"),
            Window(Phase6_2, "withering"),
            Lesson(Phase7_2, "make-room"),
            Lesson(Phase7_3, "ten-blocks"),
            Lesson(Phase7_4, "rocket"),
            Lesson(Phase7_6, "launch"),
            Lesson(Phase7_7, "row"),
            Lesson(Phase7_8, "row-and-order"),
            Window(Phase7_9, "special-blocks"),
            Lesson(Phase8_2_1, "join"),
            Lesson(Phase8_2_2, "big-group"),
            Lesson(Phase8_3, "harvest"),
            Window(Phase8_4, "harvest-tiers"),
            From(
                Phase1_2,
                "escape",
                game =>
                {
                    // Back is pressed in the middle of a lesson, to show how the game responds
                    // while the tutorial is in charge.
                    game.Back();
                    game.StepSeconds(0.5);
                }
            ),
        ];

    /// <summary>A save whose next day teaches that lesson.</summary>
    public static Action<UserData> SaveBefore(LocalState phase) =>
        phase switch
        {
            < Phase5_1 => Saves.NewGame,
            < Phase7_1 => Saves.TutorialAt(TutorialFlagForSave.FinishedKuroya),
            < Phase8_1 => Saves.TutorialAt(TutorialFlagForSave.FinishedDay1),
            _ => Saves.TutorialAt(TutorialFlagForSave.FinishedDay2),
        };

    private static Scenario Lesson(LocalState phase, string name) => From(phase, name, game => game.StepSeconds(1));

    private static Scenario Window(LocalState phase, string name) =>
        From(
            phase,
            name,
            game =>
            {
                // A window may take a varying time to open, so this waits for its button and not
                // for a fixed time. The half second after that lets it settle.
                game.Until(() => game.CanReach("OKButton"));
                game.StepSeconds(0.5);
            }
        );

    private static Scenario From(LocalState phase, string name, Action<GameDriver> play) =>
        new(
            $"tutorial-{(int)phase:00}-{name}",
            SaveBefore(phase),
            game =>
            {
                game.StartDay();
                // FollowLessons can only arrive if the day just started teaches this phase, which
                // is why the save is chosen from the same value.
                game.FollowLessons(phase);
                play(game);
            }
        );
}
