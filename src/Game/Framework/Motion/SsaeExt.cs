namespace TubbetShop.Game.Framework;

/// <summary>The game's one way to play a sprite animation and hear of its end.</summary>
public static class SsaeExt
{
    /// <summary>Plays a clip. Only a counted play calls back, and the wait for it ends with its host.</summary>
    /// <param name="mb">The host of the wait.</param>
    /// <param name="ssae">The player; without one nothing happens.</param>
    /// <param name="animeNo">The clip; with a negative number nothing happens.</param>
    /// <param name="playTimes">0 loops, and a negative count keeps the player's own.</param>
    /// <param name="pauseId">The flag that holds the player while its end is waited for.</param>
    /// <param name="onEndAnime">Called once, at the end or at <paramref name="endFrame"/>.</param>
    /// <param name="endFrame">A frame to wait for instead of the end.</param>
    /// <param name="speed">0 is the player's default; a negative speed plays backwards.</param>
    public static void SetSsaeAnime(
        this Behaviour mb,
        ClipPlayer? ssae,
        int animeNo,
        int playTimes,
        SystemScene.PauseFlgId pauseId,
        Action? onEndAnime = null,
        int endFrame = -1,
        float speed = 0
    )
    {
        if (animeNo < 0 || !ssae.IsAlive())
            return;
        ssae.Play(animeNo, playTimes, speed);
        if (playTimes > 0)
            mb.StartRoutine(
                endFrame < 0 ? WaitForEnd(ssae, pauseId, onEndAnime) : WaitForFrame(ssae, endFrame, onEndAnime)
            );
    }

    private static IEnumerator<Wait> WaitForEnd(ClipPlayer player, SystemScene.PauseFlgId pauseId, Action? onEnd)
    {
        while (player is { PlayTimes: > 0, IsDestroyed: false })
        {
            player.IsPaused = SystemScene.GetIsPause(pauseId);
            if (player is { IsPaused: false, IsPlaying: false })
            {
                onEnd?.Invoke();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }

    private static IEnumerator<Wait> WaitForFrame(ClipPlayer player, int endFrame, Action? onReached)
    {
        endFrame = Math.Min(endFrame, player.LastFrame);
        while (player.Frame < endFrame)
        {
            if (player.IsDestroyed)
                yield break;
            yield return Wait.NextFrame;
        }
        onReached?.Invoke();
    }
}
