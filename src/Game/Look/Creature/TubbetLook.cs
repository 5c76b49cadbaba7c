namespace TubbetShop.Game.Look;

/// <summary>Which creature to draw: a body, and for a shopkeeper the outfit of its job.</summary>
public sealed class TubbetLook
{
    public const int KindCount = 15;
    public const int JobCount = 25;

    private readonly SpriteSheet body;
    private readonly SpriteSheet? outfit;

    private TubbetLook(string body, string? outfit = null)
    {
        this.body = Sheet($"kinds/{body}");
        this.outfit = outfit is null ? null : Sheet($"jobs/{outfit}");
    }

    public static TubbetLook Plain => Kind(0);

    public static TubbetLook Withered => new("withered") { IsWithered = true };

    /// <summary>The lookalike friend.</summary>
    public static TubbetLook Modoki => new("modoki");

    /// <summary>Hearts, notes, tears and the like.</summary>
    public static SpriteSheet Effects => Sheet("effects");

    public bool IsWithered { get; private init; }

    public TubbetFace RestingFace => IsWithered ? TubbetFace.Withered : TubbetFace.Normal;

    internal static Sprite Shadow => Sheet("kit")["shadow"];

    /// <summary>A customer, by its kind counted from 0.</summary>
    public static TubbetLook Kind(int kind) => new($"kind_{kind + 1:00}");

    /// <summary>The player's creature, by its job counted from 0.</summary>
    public static TubbetLook Job(int job) => new("kind_01", $"job_{job + 1:00}");

    internal static Sprite FaceSprite(TubbetFace face) => Sheet("faces")[face.ToString().ToLowerInvariant()];

    /// <summary>What the body, then the outfit, have drawn for one layer; often nothing.</summary>
    internal IEnumerable<Sprite> Layer(string name) =>
        new[] { body, outfit }.Select(sheet => sheet?.Sprites.GetValueOrDefault(name)).OfType<Sprite>();

    private static SpriteSheet Sheet(string name) => Assets.Sheet($"art/tubbet/{name}.svg");
}
