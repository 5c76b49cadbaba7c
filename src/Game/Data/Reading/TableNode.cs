/*
 * Wraps a JSON value together with its file, parent and key, and checks its kind whenever it is
 * read. Parse makes the root, and the indexer, Optional, Items and Fields lead down to child
 * nodes. Expect guards the typed reads, and a failure becomes an InvalidDataException built by
 * Error.
 */
using System.Text.Json;

namespace TubbetShop.Game.Data;

/// <summary>A value in a table file that knows where it stands, so that every complaint names the file and the field.</summary>
internal sealed class TableNode(string file, TableNode? parent, string name, JsonElement element)
{
    private static readonly JsonDocumentOptions WithComments = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public string Name => name;

    public string Text => Expect(JsonValueKind.String, "a text").GetString()!;

    public decimal Decimal => Expect(JsonValueKind.Number, "a number").GetDecimal();

    public double Number => (double)Decimal;

    /// <summary>
    /// A number with a fraction, such as 3.5, or one beyond the range of int is refused, not
    /// rounded.
    /// </summary>
    public int Int =>
        Expect(JsonValueKind.Number, "a number").TryGetInt32(out var n) ? n : throw Error("must be a whole number");

    /// <summary>
    /// True is settled first, so Expect only has to accept false and reject everything else.
    /// </summary>
    public bool Bool =>
        element.ValueKind == JsonValueKind.True || Expect(JsonValueKind.False, "true or false").GetBoolean();

    /// <summary>
    /// Items take their position as their name, so a complaint can point to "paid.grants.0".
    /// </summary>
    public List<TableNode> Items =>
        [.. Expect(JsonValueKind.Array, "a list").EnumerateArray().Select((item, i) => Child($"{i}", item))];

    public List<TableNode> Fields =>
        [
            .. Expect(JsonValueKind.Object, "an object")
                .EnumerateObject()
                .Select(entry => Child(entry.Name, entry.Value)),
        ];

    /// <summary>The key of a field in an object that is keyed by rank, level or the like.</summary>
    public int NumberedName => int.TryParse(name, out var n) ? n : throw Error("must have a whole number as its key");

    /// <summary>
    /// The root's name is empty and is left out, so a path starts with the first key and has no
    /// leading dot.
    /// </summary>
    private string Location => parent?.Location is { Length: > 0 } above ? $"{above}.{name}" : name;

    /// <summary>
    /// The child made here has no value; it only gives the complaint the path of the missing key.
    /// </summary>
    public TableNode this[string key] => Optional(key) ?? throw Child(key, default).Error("is missing");

    public static TableNode Parse(string file, string json)
    {
        try
        {
            return new TableNode(file, null, "", JsonElement.Parse(json, WithComments));
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{file}: {error.Message}", error);
        }
    }

    /// <summary>
    /// Null is returned only for an absent key. A key that holds a JSON null gives a node, which
    /// then fails when a text or number is read from it.
    /// </summary>
    public TableNode? Optional(string key) =>
        Expect(JsonValueKind.Object, "an object").TryGetProperty(key, out var value) ? Child(key, value) : null;

    public List<TableNode> Exactly(int count) =>
        Items is var items && items.Count == count ? items : throw Error($"must list {count} values");

    /// <summary>
    /// The text must match the member's name in case as well.
    /// </summary>
    public T Member<T>()
        where T : struct, Enum =>
        Enum.TryParse<T>(Text, out var member) ? member : throw Error($"names no {typeof(T).Name}");

    public InvalidDataException Error(string complaint) => new($"{file}: {Location} {complaint}");

    private TableNode Child(string key, JsonElement value) => new(file, this, key, value);

    private JsonElement Expect(JsonValueKind kind, string what) =>
        element.ValueKind == kind ? element : throw Error($"must be {what}");
}
