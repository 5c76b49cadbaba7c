/*
 * Turns the outcome of a tap into what happens to the customer at the counter. OnEraseBlocks takes
 * goods off the order, or stores them in GOManager.ProductDuringInAnime while the customer is
 * still walking in, and ApplyProductDuringInAnime settles that store afterwards. Both lead to
 * atOrderCleared once the order is filled, which does the bookkeeping and brings on the next
 * customer. GOManager.KaretaFlag marks a withered customer, who can still be served but no longer
 * counts as a success.
 */
using static TubbetShop.Game.Data.UserData;
using static TubbetShop.Game.Shell.SystemScene;

namespace TubbetShop.Game.Stage;

// What the board's taps do to the customer: turns, withering, goods and the filled order.
public sealed partial class PuzzleScene
{
    private const int WarningTurns = 4;

    private enum EffectAnimeId
    {
        Wither,
        Gloom,
        Joy,
    }

    /// <summary>The turns left before the current customer withers.</summary>
    public int kareRestTurn { get; set; }

    public void SubTurn()
    {
        // Counts down before passing the number on, so 3 becomes 2 in both places, and 0 stays 0.
        // Withering is left to KareCheck.
        if (kareRestTurn > 0)
            GOManager.SetRestTurn(--kareRestTurn);
    }

    /// <summary>Withers the current customer if its turns are used up.</summary>
    public void KareCheck()
    {
        var day = Player.GetStageUserData();
        // The erase that fills the day's last order may go on, with nobody left at the counter.
        var isWaiting = day.GuestNum < day.KareFlag.Count;
        // KaretaFlag keeps a customer from withering twice, and isWaiting keeps GuestNum within
        // KareFlag, which SetGuestTubbetKare indexes with it.
        if (kareRestTurn > 0 || GOManager.KaretaFlag || !isWaiting)
            return;
        Aamc.PlaySE(Se.CustomerWithers);
        SetGuestTubbetKare();
    }

    /// <summary>Takes the goods that an erase made of one pattern.</summary>
    public void OnEraseBlocks(PzlBlock.BlockPattern ptn, long shouhinNum)
    {
        if (ptn != GOManager.OrderPattern)
        {
            // The warning starts at 4 turns left; at 5 a wrong pattern passes without one.
            if (kareRestTurn <= WarningTurns)
                GOManager.PlayFukidashiWarning();
            return;
        }

        if (DebugFlgChecker.IsDebugMode && DbgManager is { DebugKantanOrderClearFlg: true })
            shouhinNum = GOManager.GetOrderNumRest();
        // Goods for a customer who is still walking in are added up, so several erases in that
        // time are handed over as one sum.
        if (GetCurrentGuestTubbet().State == GuestState.WaitGuestIn)
            GOManager.ProductDuringInAnime += shouhinNum;
        else if (GOManager.SubOrderNum(shouhinNum))
            atOrderCleared();
        else
        {
            // Comes after the goods are counted, so an erase that fills the order with no turns
            // left clears it instead of withering the customer.
            KareCheck();
            GOManager.PlayFukidashiAnimeAtSub();
        }
    }

    private void SetGuestTubbetKare()
    {
        GekihaTubbetList.CheckFailure();
        GekihaTubbetList.ChangeToKare();
        var day = Player.GetStageUserData();
        day.KareFlag[day.GuestNum] = GOManager.KaretaFlag = true;

        var guest = GetCurrentGuestTubbet();
        destroySafety(guest.Ssae);
        guest.Ssae = loadSsae("Tubbet/tubbet_099", GuestParent);
        SetGuestAnimeWait(guest.Ssae);
        // Wither plays once and hands over to the endless Gloom, which runs until atOrderCleared
        // hides the effect.
        playEffect(
            EffectAnimeId.Wither,
            InFront,
            () => TubbetEffect.Play((int)EffectAnimeId.Gloom, ClipPlayer.Endless)
        );
    }

    /// <summary>Hands over the goods that were made while the customer walked in.</summary>
    private void ApplyProductDuringInAnime()
    {
        var isFilled = GOManager.SubOrderNum(GOManager.ProductDuringInAnime);
        // Emptied before atOrderCleared brings on the next customer, who would otherwise be
        // credited with the same goods.
        GOManager.ProductDuringInAnime = 0;
        if (isFilled)
        {
            atOrderCleared();
            return;
        }
        GOManager.SetOrder();
        GOManager.SetRestTurn(kareRestTurn);
        GetCurrentGuestTubbet().State = GuestState.Update;
    }

    private void atOrderCleared()
    {
        if (Player.GetIsTutoState(TutoState.AfterPuzzleKuroya))
            PBManager.IgnoreAllBlocks();
        Player.AddRirekiCount(RirekiId.ManzokuSasetaOkyakusannoKazu, 1);
        // Has to come before announceNextGuest, which reads norma as the number of customers still
        // to serve.
        SubNorma();
        if (!GOManager.KaretaFlag)
            GekihaTubbetList.CheckSuccess();
        announceNextGuest();
        // This call has to leave CurrentTubbetKind and KaretaFlag standing, because the sound and
        // the effect below still read them.
        GOManager.OnOrderClear();

        Aamc.PlaySE(
            kareRestTurn <= 0 ? Se.OrderFilledWithered
            : GOManager.CurrentTubbetKind == GuestOrderManager.TubbetKind.Ougon ? Se.OrderFilledGolden
            : Se.OrderFilled
        );
        if (GOManager.KaretaFlag)
            TubbetEffect.Active = false;
        else
            playEffect(EffectAnimeId.Joy, Behind, () => TubbetEffect.Active = false);
        playGuest(GetCurrentGuestTubbet().Ssae, GuestTubbetAnimeId.GetAllProduct);

        AppearNextGuest(false);
        if (norma > 0)
            GOManager.ChooseBlockOrder();
    }

    private void announceNextGuest()
    {
        switch (norma)
        {
            case 0:
                LocalStageState = StageState.WaitNight;
                break;
            case 1:
                Aamc.PlaySE(Se.LastCustomer);
                Aamc.PlayBGM(Bgm.LastCustomer);
                playBg(BGAnimeId.MorningToEvening);
                KCManager.DispLastKyakuCount();
                Aamc.PlaySE(Se.LastCustomerBanner);
                break;
            default:
                // GuestNum still stands for the customer just served: at 0, beginPlay showed 1 and
                // this banner shows 2.
                KCManager.DispKyakuCount(Player.GetStageUserData().GuestNum + 2);
                Aamc.PlaySE(Se.NextCustomer);
                break;
        }
    }

    private void playEffect(EffectAnimeId anime, float z, Action onEnd)
    {
        (TubbetEffect.Active, TubbetEffect.Z) = (true, z);
        // A wait whose clip was replaced would otherwise act at the end of its successor.
        this.SetSsaeAnime(
            TubbetEffect,
            (int)anime,
            1,
            PauseFlgId.Game,
            () =>
            {
                if (TubbetEffect.ClipNumber == (int)anime)
                    onEnd();
            }
        );
    }
}
