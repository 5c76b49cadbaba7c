namespace TubbetShop.Game.Data;

/// <summary>Small helpers used all over the game, first among them the way to the player's state.</summary>
public static class AppHelper
{
    public const string AppVersion = "1.0.0";

    /// <summary>Every store product's id begins with this.</summary>
    public const string AppIdentifier = AppIdentity.Identifier;

    private const int RateScale = 100_000;
    private const float WideAspect = 0.6f;

    public static UserData GetUserData() => GameDataInstance.TryLoad().CurrentData;

    public static bool GetIsNormalBlock(PzlBlock bl) => bl.Pattern < PzlBlock.BlockPattern.Bomb;

    public static bool GetIsResourceScene(string name) => name != "PuzzleScene";

    /// <summary>Whether the screen is wide enough for the stage's customer list to use its smaller layout.</summary>
    public static bool GetIsGekihaListResize() => AdjustCamera.GetDeviceAspect() >= WideAspect;

    public static decimal PercentToRate(decimal p) => p / 100;

    public static float PercentToRate(int p) => p / 100f;

    public static float PercentToRate(float p) => p / 100;

    public static decimal PercentToRateDecimal(decimal p) => p / 100;

    /// <summary>The factor of a bonus: 20 gives 1.2.</summary>
    public static decimal PercentToRateDecimal2(decimal p) => 1 + p / 100;

    public static float PercentToRate2(float p) => 1 + p / 100;

    /// <summary>The bonus of a factor: 1.2 gives 20.</summary>
    public static int RateToPercent(decimal r) => (int)((r - 1) * 100);

    public static int RateToPercent(float r) => (int)((r - 1) * 100);

    public static int RateToPercent2(float r) => (int)(r * 100);

    public static int RateToPercentDecimal2(decimal r) => (int)(r * 100);

    /// <summary>Money times a rate. The rate counts to five decimal places and the product is cut, not rounded.</summary>
    public static BigInteger MultipleBigIntAndFloat(BigInteger n, decimal f) =>
        n * new BigInteger(f * RateScale) / RateScale;

    public static int GetDigit(int num) => Math.Abs((long)num).ToString().Length;

    public static string GetPzlResourcePath(int id) => $"Images/BlockTextures/pz_resource_{id + 1:00}";

    public static string GetJobTubbetResourcePath(int id) => $"Tubbet/tubbet_job{id + 1:00}_anim";

    public static string GetShopResourcePath(int id) => $"Shop/shop_{id + 1:00}";

    /// <summary>"The back button does nothing here."</summary>
    public static string GetBackKeyMukouMessage() => Texts.Get("toasts.backRefused");

    public static bool GetIsStarItem(string itemId) => itemId.Contains(AppIdentifier + ".star");

    public static void Toast(string str)
    {
        Log.Write("Toast : " + str);
        using var activity = World.Current.Require<IPlatform>().OpenActivity(NativeUtility.ACTIVITY_CLASS_NAME);
        activity.CallStatic("ShowToastShort", str);
    }

    /// <summary>The analytics category of a qualification, counted from 1: production, reward or other.</summary>
    public static string GetShikakuBonusType(int shikakuId) =>
        shikakuId switch
        {
            5 or 8 or 15 or 16 or 22 or (>= 54 and <= 67) or (>= 79 and <= 84) => "FirstShikaku_Seisan",
            2 or 6 or 17 => "FirstShikaku_Other",
            _ => "FirstShikaku_Houshuu",
        };
}
