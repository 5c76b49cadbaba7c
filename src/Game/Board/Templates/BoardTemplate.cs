/*
 * Builds the node tree of the board together with its PzlBlocksManager, which is attached to the
 * root and handed back through the out parameter. Build makes the manager first, because the tree
 * takes the ground sprite and the banner node from it. Grid lays out cells and connectors in
 * reading order, and Pool fills the stores of inactive effects. The manager finds parts such as
 * "blocks0" by name and plays clips by index, so node names and the order of the clip arrays are
 * part of the contract.
 */
using static TubbetShop.Game.Board.BoardArt;
using static TubbetShop.Game.Framework.DefineValues.PzlBlock;

namespace TubbetShop.Game.Board;

/// <summary>The board as the stage shows it: frame, cells, connectors and the pools of effects.</summary>
public static class BoardTemplate
{
    /// <summary>The middle of the board in the world.</summary>
    public static readonly Vector2 Centre = new(0, 153);

    /// <summary>The floor within the frame.</summary>
    internal static readonly Vector2 Floor = new(580);

    /// <summary>
    /// Names both the drawing and the part, since Flash calls a part after its drawing; the tracks
    /// in FaceClips look for it under this name.
    /// </summary>
    private const string White = "white";

    // In the order of PzlBlock.NormalAnimeId. Affected is over before an erase is.
    private static readonly Clip[] FaceClips =
    [
        new(
            14,
            new Track(Body)
                .Squash((0, 0.92), (3, 0.8, Ease.Out), (8, 1.06), (14, 1))
                .Y((0, -2), (3, -6, Ease.Out), (8, 3), (14, 0))
        ),
        new(1),
        new(EraseFrames, Popped(Body), new Track(White).Alpha((0, 0.3), (3, 0.75))),
        new(
            EraseFrames - 2,
            new Track(Body).Scale((0, 1), (3, 1.2, Ease.Out), (10, 1)),
            new Track(White).Alpha((0, 0.7), (3, 1), (10, 0, Ease.In))
        ),
        new(10, new Track(Body).Scale((0, 0.75), (10, 1, Ease.Back))),
    ];

    // In the order of PzlBlocksManager.EraseEffectAnimeId. One picture each, because a board holds so many.
    private static readonly Clip[] BurstClips = [Burst("glints", 26), Burst("pop", 18), Burst("crumbs", 20)];

    /// <summary>
    /// A light jolt at index 0 and one more than twice as far at index 1.
    /// </summary>
    private static readonly Clip[] JoltClips = [Jolt(4), Jolt(9)];

    /// <summary>
    /// The manager is only filled with art here. It collects its cells later, in Initialize, which
    /// throws if there is no node "blocks0".
    /// </summary>
    public static Node Build(out PzlBlocksManager manager)
    {
        // ConnectorSprites and ConnectorEmblems run in parallel: plain, rocket, bomb, star. The
        // plain link has no emblem, hence the null that keeps the others at their index.
        manager = new PzlBlocksManager
        {
            ConnectorColors = [.. Palette.Goods.Select(hue => hue.Light)],
            ConnectorSprites = [Frame("link"), Frame("linkRocket"), Frame("linkBomb"), Frame("linkStar")],
            ConnectorEmblems = [null, Piece("medalRocket"), Piece("medalBomb"), Piece("medalStar")],
            PuzzleAreaNormal = Frame("normal"),
            PuzzleAreaTengoku = Frame("danger"),
            ShukakuParent = HarvestTemplate.Build(),
        };
        // FlyingBlocks is moved by -Centre to cancel the root's own position: (0, 153) + (0, -153)
        // = (0, 0). A local position in it therefore equals a world position.
        return new Node("PzlBlocksManager")
        {
            Position = Centre,
            Children =
            [
                new ClipPlayer("ForShake")
                {
                    // A jolt moves what hangs below this player: ground, connectors and cells.
                    // Banners, bursts and flying blocks are its siblings and keep still.
                    Clips = JoltClips,
                    Children =
                    [
                        new Picture(manager.PuzzleAreaNormal, "PuzzleAreaBg")
                        {
                            // The ground at 3 and the cells at 0 leave room for the connectors at
                            // 1 in between.
                            Z = 3,
                            Children = [DangerGlow(), StarTemplates.Sky()],
                        },
                        new Node("BlocksParent")
                        {
                            Children =
                            [
                                Connectors(),
                                new Node("blocks0")
                                {
                                    Size = Floor,
                                    ClipsChildren = true,
                                    Children = Grid(PzlFieldW, PzlFieldH, Cell),
                                },
                                new Node("seriagariBlocks0"),
                            ],
                        },
                    ],
                },
                SpecialTemplates.HeavenPanel(),
                manager.ShukakuParent,
                new Node("EraseEffects")
                {
                    Children = Pool(() =>
                        new ClipPlayer
                        {
                            Active = false,
                            Clips = BurstClips,
                            Children = [new Picture(name: Body)],
                        }
                    ),
                },
                new Node("FlyingBlocks")
                {
                    Position = -Centre,
                    Z = -14,
                    Children = Pool(() => new Picture { Active = false, Zoom = 0.66f }),
                },
            ],
        }.With(manager);
    }

    /// <summary>
    /// The outer node holds the place, the size and the touch, while the face clips move only Body
    /// inside it. The area that takes a tap thus stays put while a block squashes or pops.
    /// </summary>
    private static Node Cell(int x, int y)
    {
        var face = new ClipPlayer
        {
            Clips = FaceClips,
            Children = [new Node(Body) { Children = [new Picture(name: PzlBlock.FacePart), Flash(White)] }],
        };
        return new Node($"block_{x}_{y}")
        {
            Position = Home(x, y),
            Size = new Vector2(PzlBlockSize),
            Touchable = true,
            Children = [face],
        }.With(new PzlBlock { ControlObject = face });
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, so each grid is one short in the direction that its links
    /// run.
    /// </summary>
    private static Node Connectors() =>
        new("Connectors")
        {
            Z = 1,
            Children =
            [
                new Node("yokoConnectors0") { Children = Grid(PzlFieldW - 1, PzlFieldH, Across) },
                new Node("tateConnectors0") { Children = Grid(PzlFieldW, PzlFieldH - 1, Down) },
            ],
        };

    /// <summary>
    /// The link sits halfway between the homes of the two cells that it joins.
    /// </summary>
    private static Picture Across(int x, int y) =>
        new(name: $"yoko_{x}to{x + 1}_{y}") { Position = (Home(x, y) + Home(x + 1, y)) / 2 };

    /// <summary>
    /// Turned by 90 degrees, so that the sprites drawn for a sideways link serve here too.
    /// </summary>
    private static Picture Down(int x, int y) =>
        new(name: $"tate_{x}_{y}to{y + 1}") { Position = (Home(x, y) + Home(x, y + 1)) / 2, Rotation = 90 };

    private static Vector2 Home(int x, int y) => GetDefaultPzlBlockPos(x, y).AsVector2();

    /// <summary>
    /// Counts in reading order: with 4 columns, i = 6 gives x = 6 % 4 = 2 and y = 6 / 4 = 1.
    /// </summary>
    private static Node[] Grid(int columns, int rows, Func<int, int, Node> make) =>
        [.. Enumerable.Range(0, columns * rows).Select(i => make(i % columns, i / columns))];

    /// <summary>
    /// Calls the factory anew for each entry, so no two entries share a node.
    /// </summary>
    private static Node[] Pool(Func<Node> make) =>
        [.. Enumerable.Range(0, PzlBlocksManager.PoolSize).Select(_ => make())];

    /// <summary>
    /// Alpha starts and ends at 0, so the glow can repeat without a jump.
    /// </summary>
    private static ClipPlayer DangerGlow() =>
        new("DangerGlow")
        {
            Active = false,
            AutoPlay = 0,
            Clips = [new Clip(56, new Track().Alpha((0, 0), (24, 1), (56, 0)))],
            Children =
            [
                new Box(new BoxStyle(Color.Clear, 22) { Outline = Palette.Yellow.Light, OutlineWidth = 7 })
                {
                    // 12.5 more than Floor, which puts the edge 6.25 outside the floor on each
                    // side.
                    Size = new Vector2(592.5f),
                },
            ],
        };

    /// <summary>
    /// The pooled picture has no sprite of its own; the clip gives it one at frame 0, while Spread
    /// still keeps it hidden until frame 2. That lets one picture serve all three bursts.
    /// </summary>
    private static Clip Burst(string drawing, int frames) =>
        new(frames, Spread(Body, 2, frames).Show((0, Effect(drawing))));

    /// <summary>
    /// Swings out and back, weaker each time: a reach of 9 gives Y of -9, 5.4 and -2.7. Both axes
    /// must end at 0, or the board would be left out of place.
    /// </summary>
    private static Clip Jolt(float reach) =>
        new(
            14,
            new Track()
                .Y((0, 0), (2, -reach), (5, reach * 0.6), (9, -reach * 0.3), (14, 0))
                .X((0, 0), (3, reach * 0.4), (7, -reach * 0.3), (12, 0))
        );
}
