/*
 * Builds contact sheets for the creatures from two kinds of drawing: still portraits, and strips
 * of frames taken from clips. Each sheet holds a function and not its drawings, so the game and
 * its creatures are first touched when the sheet is saved. A filmstrip then builds one player and
 * poses it again for each frame.
 */
namespace TubbetShop.Workbench;

/// <summary>Contact sheets of the creatures, and filmstrips of their clips.</summary>
public static class CreatureSheets
{
    /// <summary>
    /// Serves both as the column count and as the number of frames taken per clip, so each clip
    /// fills one row.
    /// </summary>
    private const int StripLength = 10;

    public static IEnumerable<ContactSheet> All =>
        [
            new("tubbet-kinds", 6, 200, Kinds),
            new("tubbet-jobs", 7, 200, Jobs),
            new("tubbet-faces", 6, 200, Faces),
            Filmstrip("customer", () => StageCreatures.Customer(TubbetLook.Plain), -150),
            Filmstrip("withered", () => StageCreatures.Customer(TubbetLook.Withered), -150),
            Filmstrip("player", () => StageCreatures.Player(TubbetLook.Job(0)), 168),
            Filmstrip("effect", CustomerEffect.Build, -170),
        ];

    /// <summary>
    /// Numbers come from positions in the settings list, so its first entry is paired with kind 0.
    /// </summary>
    private static IEnumerable<(string, Sprite)> Kinds() =>
        SystemScene
            .Instance.TubbetDieSettingListProp.Data.Take(TubbetLook.KindCount)
            .Select((setting, kind) => (setting.Name, TubbetRig.Portrait(TubbetLook.Kind(kind))))
            .Append(("Withered", TubbetRig.Portrait(TubbetLook.Withered)))
            .Append(("Modoki", TubbetRig.Portrait(TubbetLook.Modoki)));

    private static IEnumerable<(string, Sprite)> Jobs() =>
        Enumerable
            .Range(0, TubbetLook.JobCount)
            .Select(job => ($"{(UserData.JobId)job}", TubbetRig.Portrait(TubbetLook.Job(job))));

    private static IEnumerable<(string, Sprite)> Faces() =>
        Enum.GetValues<TubbetFace>().Select(face => ($"{face}", TubbetRig.Portrait(TubbetLook.Plain, face)));

    private static ContactSheet Filmstrip(string name, Func<ClipPlayer> build, float x) =>
        new($"tubbet-clips-{name}", StripLength, 160, () => Frames(build(), x));

    private static IEnumerable<(string, Sprite)> Frames(ClipPlayer player, float x)
    {
        var window = Rect.Around(new Vector2(x, -415), new Vector2(250));
        for (var clip = 0; clip < player.Clips.Count; clip++)
        {
            for (var step = 0; step < StripLength; step++)
            {
                // The divisor is one less than the frame count so that both ends show: step 0
                // gives frame 0, step 9 gives LastFrame.
                var frame = player.Clips[clip].LastFrame * step / (StripLength - 1);
                // Play has to come before the FrozenPose, which copies sprites and matrices when
                // it is built and so outlives the next pose.
                player.Play(clip, startOffset: frame);
                yield return ($"clip {clip}, frame {frame}", new FrozenPose(player, window));
            }
        }
    }
}
