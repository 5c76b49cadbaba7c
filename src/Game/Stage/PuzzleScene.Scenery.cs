/*
 * Loads and animates what stands around the board, as clip players under the stage's holder nodes.
 * Loading and playing are separate steps: loadBG, loadShop and loadCreatures fill BGSsae, ShopSsae
 * and PlayerTubbetSsae, and setBgMorning, loadShopAnime and startIdling play clips on them, so the
 * load has to come first. The shopkeeper keeps itself going through its end-of-clip handler.
 * Changes of the shop front wait in a queue while a menu is open and play one after another when
 * it closes.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Data.UserData.JobId;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

// What surrounds the board: the sky, the shop front, the shopkeeper and the music.
public sealed partial class PuzzleScene
{
    /// <summary>
    /// Holds shop front grades in the order they were queued. The grade being shown stays at the
    /// head until its clip ends.
    /// </summary>
    private readonly Queue<int> bgChangeAnimeList = [];

    public enum BGAnimeId
    {
        MorningToEvening,
        EveningToNight,
        NightToMorning,
    }

    public enum PlayerTubbetAnimeId
    {
        Wait1,
        Wait2,
        MakeProduct,
        Miokuri,
    }

    public enum ModokiAnimeId
    {
        Wait,
        GetProduct,
    }

    /// <summary>The clips of the present box.</summary>
    public enum BoxAnimeId
    {
        DropN,
        OpenN,
        DropR,
        OpenR,
    }

    /// <summary>
    /// The tutorial guard stands first because the arms are tried from the top: a player with the
    /// Kuroya job gets DayCheerful in TutoState.PuzzleKuroya and DaySneaky otherwise.
    /// </summary>
    public static int GetDayBgm(UserData player) =>
        player.GetJob() switch
        {
            _ when player.GetIsTutoState(TutoState.PuzzleKuroya) => Bgm.DayCheerful,
            JinzaihakenYa or KinokoYa or RyoushiYa or MenshokuninYa or SushiYa or HeroYa => Bgm.DayMarket,
            HonYa or BukibouguYa or RestaurantYa or SaibaiYa or BijutsuYa or RocketYa => Bgm.DayWaltz,
            TanteiYa or HimitsunokoujouYa or KaitouYa or NinjaYa or Kuroya or HunterYa => Bgm.DaySneaky,
            _ => Bgm.DayCheerful,
        };

    /// <summary>The grade of the shop front at the present rank.</summary>
    public int getBGAnimeId() => Math.Min(Player.Rank / DefineValues.Status.BgChangeRank, ShopFronts.GradeCount - 1);

    /// <summary>Shows the current job's shop front, standing still.</summary>
    public void loadShopAnime()
    {
        var shop = loadShop(Player.GetJob());
        shop.Play(getBGAnimeId(), startOffset: ShopFrontTemplate.StillFrame);
        shop.Stop();
    }

    public void LoadShopAnimeTuto() => this.SetSsaeAnime(loadShop(PanYa), 0, 1, PauseFlgId.Kavru);

    public void LoadShopAnimeKavru() => this.SetSsaeAnime(loadShop(Player.GetJob()), 0, 1, PauseFlgId.Kavru);

    /// <summary>Puts the current job's shopkeeper in place of the old one.</summary>
    public void ReplaceShopkeeper()
    {
        PlayerTubbetSsae.Destroy();
        loadCreatures();
        startIdling();
    }

    /// <summary>Queues a change of the shop front for when the menu closes.</summary>
    public void AddBgChangeAnimeId(int n) => bgChangeAnimeList.Enqueue(n);

    /// <summary>
    /// Works through the queue by calling itself from the end callback, and stops when TryPeek
    /// finds nothing. With grades 1 and 2 queued, 1 is peeked, played and dequeued, and then 2
    /// follows.
    /// </summary>
    private void playAllBgChangeAnime()
    {
        if (!bgChangeAnimeList.TryPeek(out var grade))
            return;
        Aamc.PlaySE(Se.ShopChange);
        this.SetSsaeAnime(
            ShopSsae,
            grade,
            1,
            PauseFlgId.Game,
            () =>
            {
                bgChangeAnimeList.TryDequeue(out _);
                playAllBgChangeAnime();
            }
        );
    }

    private ClipPlayer loadShop(JobId job)
    {
        ShopSsae = loadSsae(AppHelper.GetShopResourcePath((int)job), BGView);
        // Smaller depths lie nearer the viewer, so the shop stands before the sky that loadBG puts
        // in the same holder.
        ShopSsae.Z = -1;
        return ShopSsae;
    }

    private void loadBG() =>
        BGSsae = loadSsae(
            Player.GetIsTutoState(TutoState.PuzzleKuroya) ? SceneryTemplate.Yard : SceneryTemplate.Town,
            BGView
        );

    /// <summary>
    /// Morning has no clip of its own, so the night-to-morning clip is entered at its morning
    /// frame.
    /// </summary>
    private void setBgMorning() =>
        BGSsae.Play((int)BGAnimeId.NightToMorning, startOffset: SceneryTemplate.MorningFrame);

    private void playBg(BGAnimeId anime, Action? onEnd = null) =>
        this.SetSsaeAnime(BGSsae, (int)anime, 1, PauseFlgId.Game, onEnd);

    /// <summary>
    /// Sets no clip and no end handler on the new shopkeeper, so startIdling has to follow.
    /// </summary>
    private void loadCreatures()
    {
        PlayerTubbetSsae = loadSsae(AppHelper.GetJobTubbetResourcePath((int)Player.GetJob()), TubbetAnimeParent);
        ModokiSsae.Active = !Player.GetIsTutoState(TutoState.PuzzleKuroya);
        TubbetEffect.Active = false;
    }

    private void startIdling()
    {
        PlayerTubbetSsae.PlayEnded = AnimEndPlayerTubbet;
        playPlayerTubbet(PlayerTubbetAnimeId.Wait1);
    }

    /// <summary>Keeps the shopkeeper idling, now and then with a little dance.</summary>
    private bool AnimEndPlayerTubbet(ClipPlayer creature)
    {
        var ended = (PlayerTubbetAnimeId)creature.ClipNumber;
        // A draw of 0 turns a finished Wait1 into Wait2, and Wait2 leads back to Wait1, so this
        // handler never starts two dances in a row. After MakeProduct or Miokuri it starts
        // nothing.
        if (ended == PlayerTubbetAnimeId.Wait1 && RandomUtil.GetMTRandomInt(2) == 0)
            playPlayerTubbet(PlayerTubbetAnimeId.Wait2);
        else if (ended is PlayerTubbetAnimeId.Wait1 or PlayerTubbetAnimeId.Wait2)
            playPlayerTubbet(PlayerTubbetAnimeId.Wait1);
        return true;
    }

    // Nothing waits on an idle, and the shopkeeper goes on breathing behind the menus.
    private void playPlayerTubbet(PlayerTubbetAnimeId anime) => PlayerTubbetSsae.Play((int)anime);

    private void adjustSsae()
    {
        foreach (var holder in (Node[])[TubbetAnimeParent, BGParent, GOManager.Node])
            SpecialDisplayHelper.SetAnchorForSSParts(SysScene.MainCamera, holder);
    }

    private ClipPlayer loadSsae(string path, Node holder) => holder.Add(SysScene.CommonLoad(path)).Get<ClipPlayer>();
}
