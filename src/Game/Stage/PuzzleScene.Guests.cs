using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

// The customers come and go through two slots: the one at the counter, and the one served before it.
public sealed partial class PuzzleScene
{
    private const float InFront = -2;
    private const float Behind = 2;
    private const int IdleLoops = 3;

    private int currentGuestId;

    public enum GuestState
    {
        None,
        WaitGuestIn,
        DispComment,
        Out,

        /// <summary>At the counter, with its order on display.</summary>
        Update,
    }

    public enum GuestTubbetAnimeId
    {
        In,
        Wait1,
        Wait2,
        Wait3,
        GetAllProduct,
        Out,
        GetProduct,
    }

    public IReadOnlyList<GuestData> GuestTubbet { get; } = [new() { Id = 0 }, new() { Id = 1 }];

    /// <summary>The customers still to serve today.</summary>
    public int norma { get; private set; } = GuestsPerDay;

    public GuestData GetCurrentGuestTubbet() => GuestTubbet[currentGuestId];

    public GuestData GetPastGuestTubbet() => GuestTubbet[1 - currentGuestId];

    public int GetNorma() => norma;

    public void SubNorma() => norma = Math.Max(0, norma - 1);

    public void SetGuestAnimeWait(ClipPlayer? ssae) =>
        this.SetSsaeAnime(
            ssae,
            (int)GuestTubbetAnimeId.Wait1 + RandomUtil.GetMTRandomInt(IdleLoops),
            ClipPlayer.Endless,
            PauseFlgId.Game
        );

    /// <summary>Swaps the slots. The served customer says a few words first, unless it dropped a present.</summary>
    public void AppearNextGuest(bool atDropped)
    {
        Player.GetStageUserData().GuestNum++;
        currentGuestId = 1 - currentGuestId;
        var served = GetPastGuestTubbet().Ssae;
        if (norma > 0 && !Player.GetIsTutoState(TutoState.AfterPuzzleKuroya))
        {
            destroySafety(GetCurrentGuestTubbet().Ssae);
            served?.Z = InFront;
            welcomeGuest();
        }

        if (atDropped)
            walkOut(served);
        else
            GOManager.SetComment(OutPastGuestTubbet);
    }

    public void OutPastGuestTubbet()
    {
        var guest = GetPastGuestTubbet();
        // After a pause, the end of its comment and the next entrance may both send it away.
        if (guest.State == GuestState.Out)
            return;
        guest.State = GuestState.Out;
        walkOut(
            guest.Ssae,
            () =>
            {
                if (Player.GetIsTutoState(TutoState.AfterPuzzleKuroya))
                    LocalStageState = StageState.WaitNightTuto;
            }
        );
    }

    /// <summary>Draws the next customer, notes it in the day's record and puts its creature on the stage.</summary>
    public ClipPlayer CreateGuestTubbetSsae()
    {
        var rows = SysScene.TubbetSettingListProp;
        var row = rows.GetData(Math.Min(Player.GetStageGuestCount(), rows.Data.Count))!;
        var rarity = GuestLottery.DrawRarity(row, Player);
        if (Player.GetIsTutoState(TutoState.PuzzleKuroya))
            rarity = GuestOrderManager.TubbetRarity.Normal;
        if (rarity == GuestOrderManager.TubbetRarity.Gold)
            Aamc.PlaySE(Se.RareCustomer);
        var kind = GuestLottery.DrawKind(rarity);

        kareRestTurn = SettingOf(kind).ParamData[0] + (int)Player.PassiveSkill.GuestLifespanUp;
        var day = Player.GetStageUserData();
        day.TubbetKinds.Add((int)kind);
        day.KareFlag.Add(false);
        GOManager.CurrentTubbetData = row.TubbetDataList[(int)rarity];
        GOManager.CurrentTubbetKind = kind;
        GOManager.KaretaFlag = GOManager.ErasedKasarnegakeRate = false;
        return loadSsae($"Tubbet/tubbet0{(int)kind + 1}_anim", GuestParent);
    }

    private TubbetDieSetting SettingOf(GuestOrderManager.TubbetKind kind) =>
        SysScene.TubbetDieSettingListProp.GetData((int)kind)!;

    private void welcomeGuest()
    {
        var (guest, creature) = (GetCurrentGuestTubbet(), CreateGuestTubbetSsae());
        (guest.Ssae, guest.State) = (creature, GuestState.WaitGuestIn);
        GekihaTubbetList.EnterWithLoad(SettingOf(GOManager.CurrentTubbetKind).No);
        playGuest(creature, GuestTubbetAnimeId.In, Arrive);

        void Arrive()
        {
            // Turned away at the door, it has no order to give.
            if (IkinariMisejimaiFlg)
                return;
            // The idle comes first, so that it doesn't cut short the joy of an order filled on arrival.
            SetGuestAnimeWait(creature);
            ApplyProductDuringInAnime();
        }
    }

    private void walkOut(ClipPlayer? creature, Action? onGone = null) =>
        this.SetSsaeAnime(
            creature,
            (int)GuestTubbetAnimeId.Out,
            1,
            PauseFlgId.Kavru,
            () =>
            {
                Aamc.PlaySE(Se.CustomerLeaves);
                creature!.Active = false;
                onGone?.Invoke();
            }
        );

    private void playGuest(ClipPlayer? creature, GuestTubbetAnimeId anime, Action? onEnd = null) =>
        this.SetSsaeAnime(creature, (int)anime, 1, PauseFlgId.Game, onEnd);

    /// <summary>One customer slot.</summary>
    public sealed class GuestData
    {
        public int Id = -1;
        public GuestState State;
        public ClipPlayer? Ssae;
    }
}
