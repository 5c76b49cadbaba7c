using static TubbetShop.Game.Board.PzlBlock;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

// Groups of touching blocks of one colour, and the connectors that show them.
public sealed partial class PzlBlocksManager
{
    private const int GroupIds = 100;
    private const float PulseStep = 0.05f;

    /// <summary>How much of the brightness shows. Pure white would be lost on the pale floor and part the group.</summary>
    private const float PulseDepth = 0.4f;

    // Above, below, right, left: this decides the order in which an erase walks its group.
    private static readonly (int X, int Y)[] FloodOrder = [(0, -1), (0, 1), (1, 0), (-1, 0)];

    private readonly Dictionary<int, List<PzlBlock>> sameBlockList = [];
    private readonly ConnectorData[,] yokoBlConnector = new ConnectorData[PzlFieldW - 1, PzlFieldH];
    private readonly ConnectorData[,] tateBlConnector = new ConnectorData[PzlFieldW, PzlFieldH - 1];
    private readonly List<ConnectorData> connectors = [];
    private int currentSameBlockId;
    private float brightness;
    private bool addBrightFlg = true;

    /// <summary>By <see cref="BlockColor"/>.</summary>
    public required IReadOnlyList<Color> ConnectorColors { get; init; }

    /// <summary>By tier: plain, rocket, bomb, star.</summary>
    public required IReadOnlyList<Sprite> ConnectorSprites { get; init; }

    /// <summary>By tier, the medal that names the special block which the group will make.</summary>
    public required IReadOnlyList<Sprite?> ConnectorEmblems { get; init; }

    /// <summary>The group of a block, in the order in which it was found; empty while the board is not at rest.</summary>
    public IReadOnlyList<PzlBlock> GroupOf(PzlBlock bl) => bl.SameChecked ? sameBlockList[bl.EraseId] : [];

    public void sameCheckAll()
    {
        clearSameCheck();
        brightness = 0;
        foreach (var cell in cells)
            if (sameBlockCheck(cell))
                currentSameBlockId = (currentSameBlockId + 1) % GroupIds;
        foreach (var connector in connectors)
            if (connector.Connector.Active)
                connector.SetLevel(tierOf(GroupOf(Blocks[connector.CX, connector.CY]).Count));
    }

    /// <summary>Floods the present group from a block; false when that is grouped already or is no goods.</summary>
    public bool sameBlockCheck(PzlBlock bl)
    {
        if (bl.SameChecked || !IsNormalBlock(bl.Pattern))
            return false;
        if (!sameBlockList.TryGetValue(currentSameBlockId, out var group))
            sameBlockList[currentSameBlockId] = group = [];
        group.Add(bl);
        (bl.SameChecked, bl.EraseId) = (true, currentSameBlockId);

        foreach (var offset in FloodOrder)
        {
            if (neighbour(bl, offset) is not { } next)
                continue;
            if (next.Color == bl.Color)
            {
                setConnectorVisible(
                    getConnector(next, bl, offset.X == 0),
                    true,
                    ConnectorColors[(int)bl.Color],
                    bl.Color
                );
                sameBlockCheck(next);
            }
            else if (next.IsObstacle && !bl.IsMucin)
                next.EraseTogetherList.Add(currentSameBlockId);
        }
        return true;
    }

    public void clearSameCheck()
    {
        sameBlockList.Clear();
        foreach (var cell in cells)
        {
            cell.SameChecked = false;
            cell.EraseTogetherList.Clear();
        }
        foreach (var connector in connectors)
            setConnectorVisible(connector, false, Color.White, BlockColor.None);
    }

    public ConnectorData getConnector(PzlBlock b1, PzlBlock b2, bool isTate) =>
        (isTate ? tateBlConnector : yokoBlConnector)[Math.Min(b1.BX, b2.BX), Math.Min(b1.BY, b2.BY)];

    private static void setConnectorVisible(ConnectorData data, bool b, Color c, BlockColor bc)
    {
        data.Show(b);
        data.SetColor(c, bc);
    }

    private static int tierOf(int groupSize) =>
        groupSize switch
        {
            >= KokokaraStar => 3,
            >= KokokaraBomb => 2,
            >= KokokaraRocket => 1,
            _ => 0,
        };

    /// <summary>One frame of the glow that points out the groups of the ordered colour.</summary>
    private void updateConnector()
    {
        var ordered = GetBlockColor(OrderPattern);
        if (ordered == BlockColor.None)
            return;
        var rest = ConnectorColors[(int)ordered];
        var lit = new Color(brighten(rest.R), brighten(rest.G), brighten(rest.B), rest.A);
        foreach (var connector in connectors)
            if (connector.ConnectorColor is not BlockColor.None and var own)
                connector.SetColor(own == ordered ? lit : ConnectorColors[(int)own], own);

        brightness += addBrightFlg ? PulseStep : -PulseStep;
        if (brightness is > 1 or < 0)
            addBrightFlg = brightness < 0;

        float brighten(float channel) => Math.Min(1, channel + brightness * PulseDepth);
    }

    // A bar's name says which cells it joins: "tate_3_0to1" or "yoko_0to1_3".
    private void registerConnectors()
    {
        register("tateConnectors0", tateBlConnector);
        register("yokoConnectors0", yokoBlConnector);

        void register(string parent, ConnectorData[,] table)
        {
            foreach (var bar in part(parent).AllBelow<Picture>())
            {
                var name = bar.Name.Split('_');
                var connector = new ConnectorData(this, first(name[1]), first(name[2]), table == tateBlConnector, bar);
                connector.SetLevel(0);
                connector.Show(false);
                connectors.Add(table[connector.CX, connector.CY] = connector);
            }
        }

        static int first(string range) => int.Parse(range.Split("to")[0]);
    }
}
