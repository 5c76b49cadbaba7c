/*
 * Plays a star in three stages linked by callbacks: launch, shower and burst. fireStar paints the
 * star's cell and starts the launch; invokeStar then places little stars on cells drawn at random,
 * and the last one to land makes the whole shower burst through hitAround. Stars chained in one
 * tap share lssdAll, kaburiCheck and the sky effect, while each shower counts its own landings.
 * invokeAnimeCount is held from the launch until the last landing.
 */
using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// The star: it shoots off, and little stars rain down and burst together.
public sealed partial class PzlBlocksManager
{
    private const int MostLandingDraws = 1000;
    private const float StarLingerSeconds = 1;

    /// <summary>A little star sets out 0 to 4 tenths of a second late.</summary>
    private const int LittleStarDelays = 5;

    /// <summary>
    /// The centre is listed because hitAround touches only the offsets it is given.
    /// </summary>
    private static readonly (int X, int Y)[] LittleStarBlast = [(0, 0), (0, 1), (0, -1), (1, 0), (-1, 0)];

    /// <summary>The little stars of each star fired by this tap.</summary>
    private readonly List<LittleStarSsaeDataList> lssdAll = [];

    /// <summary>The cells on which a little star of this tap lands; no two share one.</summary>
    private readonly HashSet<PzlBlock> kaburiCheck = [];

    private ClipPlayer starBgEffect = null!;

    public enum StarBgEffectAnimeId
    {
        Off,
        On,
    }

    private void fireStar(PzlBlock bl, BlockPattern ptn)
    {
        playSe(Se.Star);
        bl.SetPattern(ptn);
        starBgEffect.Active = true;
        this.SetSsaeAnime(starBgEffect, (int)StarBgEffectAnimeId.On, 1, GamePause);
        var launch = bl.AddOverlay(BoardResources.StarLaunch);
        invokeAnimeCount++;
        this.SetSsaeAnime(launch, 0, 1, GamePause, onLaunched, StarTemplates.LaunchFrame);
        clearSameCheck();

        void onLaunched()
        {
            // The launch gives back its count and invokeStar takes one per little star within the
            // same call, so the turn stays open as long as any cell was drawn.
            invokeAnimeCount--;
            WaitHelper.Wait(
                this,
                StarLingerSeconds,
                () =>
                {
                    launch.Destroy();
                    endStarBgEffect();
                }
            );
            invokeStar(bl, ptn, lssdAll.Count);
        }
    }

    private void endStarBgEffect()
    {
        // Of several stars in a chain, the first to end takes the sky away.
        if (starBgEffect.ClipNumber == (int)StarBgEffectAnimeId.Off)
            return;
        // If another star has switched the clip back to On by the time this one ends, the sky
        // stays visible.
        this.SetSsaeAnime(
            starBgEffect,
            (int)StarBgEffectAnimeId.Off,
            1,
            GamePause,
            () => starBgEffect.Active = starBgEffect.ClipNumber == (int)StarBgEffectAnimeId.On
        );
    }

    private void invokeStar(PzlBlock bl, BlockPattern ptn, int littleStarEffectsId)
    {
        var shower = new LittleStarSsaeDataList();
        foreach (var cell in drawLandingCells())
        {
            // Counted before the random delay, so the turn also waits for little stars that are
            // not yet showing.
            invokeAnimeCount++;
            var star = cell.AddOverlay(BoardResources.LittleStar);
            star.Active = false;
            shower.LssdList.Add(new LittleStarSsaeData(star, cell.BX, cell.BY));
            WaitHelper.Wait(
                this,
                RandomUtil.GetMTRandomInt(LittleStarDelays) / 10f,
                () =>
                {
                    star.Active = true;
                    playSe(Se.LittleStar);
                    this.SetSsaeAnime(star, 0, 1, GamePause, onLanded, StarTemplates.LandingFrame);
                }
            );
        }
        lssdAll.Insert(littleStarEffectsId, shower);

        void onLanded()
        {
            // The burst comes before this star's count is given back: obstacles that it starts to
            // break are then counted before the total can reach zero.
            if (++shower.invokeStarCount == shower.LssdList.Count)
                burst(shower, bl, ptn);
            invokeAnimeCount--;
        }
    }

    /// <summary>
    /// Cells already taken by this tap are drawn again. The limit on draws ends the search when few
    /// or no cells are left, so the list can be shorter than StarEffectNum, or empty.
    /// </summary>
    private List<PzlBlock> drawLandingCells()
    {
        List<PzlBlock> chosen = [];
        for (var draw = 0; draw < MostLandingDraws && chosen.Count < StarEffectNum; draw++)
        {
            var cell = Blocks[RandomUtil.GetMTRandomInt(PzlFieldW), RandomUtil.GetMTRandomInt(PzlFieldH)];
            if (kaburiCheck.Add(cell))
                chosen.Add(cell);
        }
        return chosen;
    }

    private void burst(LittleStarSsaeDataList shower, PzlBlock origin, BlockPattern ptn)
    {
        shower.invokeStarCount = 0;
        playSe(Se.LittleStarsLand);
        jolt(Jolt.Hard);
        foreach (var (star, x, y) in shower.LssdList)
        {
            star.Play(0, startOffset: StarTemplates.BurstFrame);
            WaitHelper.Wait(this, StarLingerSeconds, star.Destroy);
            // Neighbouring bursts overlap: stars on (3, 4) and (4, 4) both hit those two cells, so
            // goods there can be repainted by one and gain a rate element from the other.
            hitAround(origin, Blocks[x, y], LittleStarBlast, ptn, BlockPattern.Star);
        }
    }
}
