namespace TubbetShop.Game.Data;

/// <summary>The player's whole state and the rules that act on it. Nothing here saves by itself.</summary>
public sealed partial class UserData : AppSerializable
{
    public const long Mass = 1_000_000_000;
    public const int kakinItemUsedListNum = 32;
    public const int jissekiItemUsedListNum = 32;

    private const int Colours = DefineValues.PzlBlock.NormalBlockPatternNum;
    private const int Skills = (int)SkillId.Num;
    private const int Jobs = DefineValues.Status.JobNum;
    private const int ShikakuSlots = DefineValues.Status.ShikakuNum;
    private const int JissekiItems = (int)JissekiItemId.JissekiItemIdNum;

    public SystemScene? SysScene;

    private static DateTime Now => World.Current.Clock.UtcNow;

    /// <summary>The root object, which holds the master tables.</summary>
    private SystemScene Tables => getSystemScene();

    /// <summary>Starts a new game on a fresh instance; on a played one it leaves money, rank, job and goals alone.</summary>
    public void InitData()
    {
        Array.Fill(skillStockArray, DefineValues.Status.StockMax);
        initShikakuSlots();
        initJobCount();
        initRirekCount();
        initZukanBlockFlag();
        kakinItemBronze = kakinItemSilver = kakinItemGold = false;
        guestCount = 1;
        bonusTimeStartDate = DateTime.MaxValue;
        bonusTimePastSeconds = -1;
        Array.Fill(shouhinLevel, 1);
        findSystemScene();
    }

    public SystemScene getSystemScene() =>
        findSystemScene() ?? throw new InvalidOperationException("There is no SystemScene to read the tables from.");

    public SystemScene refreshSystemScene() => getSystemScene();

    private SystemScene? findSystemScene() =>
        SysScene is { Node.IsDestroyed: false }
            ? SysScene
            : SysScene = World.Current.Find(SystemScene.NodeName)?.Get<SystemScene>();

    private static bool IsIndex(int i, int count) => i >= 0 && i < count;

    private static int Saturate(BigInteger n) => (int)BigInteger.Clamp(n, int.MinValue, int.MaxValue);
}
