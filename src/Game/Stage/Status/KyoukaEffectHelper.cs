namespace TubbetShop.Game.Stage;

/// <summary>Sounds that a rank-up window can be given for its lines. The menu's plays with the rank-up's one sound.</summary>
public static class KyoukaEffectHelper
{
    public static void playSEWrapped(int seNo) => SystemScene.Aamc.PlaySE(seNo);

    public static void RegisterSECallback(KyoukaEffect target)
    {
        target.SetOnTextEnteredCallback(() => playSEWrapped(Se.RankUp));
        target.SetOnHousyuuBonusTextEnteredCallback(() => playSEWrapped(Se.RankBonus));
        target.SetOnSeisanBonusTextEnteredCallback(() => playSEWrapped(Se.RankBonus));
        target.SetOnSaidaiOmiseEnteredCallback(() => playSEWrapped(Se.LargestShop));
    }
}
