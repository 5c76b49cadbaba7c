/*
 * Answers a touch on the customer-voice button by loading the window, giving it a random message,
 * rolling for a present and opening it. While the window is up, the menu's buttons are off and the
 * back key closes it. The closing callback undoes both, hides this button and destroys the canvas.
 */
namespace TubbetShop.Game.Stage;

/// <summary>The customer-voice button: once a night, a customer's message beside an advert, often with a present.</summary>
public sealed class OkyakusamanoKoe : Behaviour
{
    private const int PresentPercent = 60;

    public PuzzleScene PzlScene { get; set; } = null!;

    public void OnTouched()
    {
        var (root, player) = (SystemScene.Instance, AppHelper.GetUserData());
        SystemScene.Aamc.PlaySE(Se.Decide);
        PzlScene.MWManager.SetButtonsEnable(false);
        var canvas = root.CommonLoadLocalize(VoiceTemplate.Path).Get<Canvas>();
        (canvas.Camera, canvas.Order) = (root.MainCamera, Layers.QuestionOrder);
        var window = canvas.Get<RectangleAdsCanvas>().TargetUIRoot;
        window.BottomBannerAdHeight = (int)SpecialDisplayHelper.GetAdHeight();

        var messages = root.TubbetMessageSettingListProp;
        var message = messages.GetData(RandomUtil.PickIndex(messages.Data.Count))!;
        // A roll below 60 brings a present. The first-time flag brings one whatever the roll, so
        // it may be cleared only after this.
        root.PresentFlag = RandomUtil.GetMTRandomInt(100) < PresentPercent || player.FirstOkyakusamanoKoeFlag;
        player.FirstOkyakusamanoKoeFlag = false;
        window.Initialize(message.MessageLine1, message.MessageLine2, root.PresentFlag);

        // Kept before it is overwritten, so that the closing callback can put it back.
        var menuBackKey = SystemScene.OnPressedBackKey;
        SystemScene.OnPressedBackKey = window.OnClose;
        window.Open(
            () => PzlScene.OkyakusamaNoKoeRectangleAdsConsumed = true,
            () =>
            {
                PzlScene.MWManager.SetButtonsEnable(true);
                Node.Active = false;
                canvas.Destroy();
                SystemScene.OnPressedBackKey = menuBackKey;
            }
        );
    }
}
