/*
 * Turns each top-level symbol of an SVG file into a sprite that can be painted without the rest of
 * the file. The constructor parses the file and indexes its elements by id, but a sprite gets only
 * a closure over Extract, which runs when its drawing is first needed. Extract then has Include
 * copy the symbol and, recursively, what it refers to, crossing into other files through the
 * shared cache in Assets. The parsed trees are only read after construction; edits go to copies.
 */
using System.Xml.Linq;

namespace TubbetShop.Engine.Resources;

/// <summary>
/// An SVG file whose symbols are sprites. A symbol's viewBox is its rectangle around the pivot, and it may use shapes
/// and other symbols of this file or of another ("../kit.svg#wall"), which are drawn in place like groups.
/// </summary>
internal sealed class SvgFile
{
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    private readonly string path;
    private readonly XElement root;
    private readonly Dictionary<string, XElement> elements = [];

    public SvgFile(string path)
    {
        this.path = path;
        root = XElement.Parse(Assets.ReadText(path));
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id && !elements.TryAdd(id.Value, element))
                throw new InvalidDataException($"{path} has two shapes with the id \"{id.Value}\".");
        Sheet = new SpriteSheet(path, root.Elements(Svg + "symbol").Select(MakeSprite));
    }

    public SpriteSheet Sheet { get; }

    private KeyValuePair<string, Sprite> MakeSprite(XElement symbol)
    {
        var name = (string?)symbol.Attribute("id") ?? "";
        var numbers = ((string?)symbol.Attribute("viewBox"))?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (numbers?.Select(float.Parse).ToArray() is not [var x, var y, var width, var height])
            throw new InvalidDataException($"{path}: the symbol \"{name}\" needs a viewBox.");
        // Flips y, since SVG counts down and bounds count up: viewBox "-10 -20 20 30" gives y from
        // -10 to 20.
        var bounds = new Rect(new Vector2(x, -y - height), new Vector2(x + width, -y));
        return new(name, new SvgSprite(name, bounds, () => Extract(name, bounds.ToSkia())));
    }

    /// <summary>A document of its own for one symbol, with only the shapes that it needs.</summary>
    private string Extract(string name, SkiaSharp.SKRect box)
    {
        // The root's attributes go onto the wrapping group so that the symbol still inherits them,
        // such as a fill; its own size and viewBox would contradict the box.
        var definitions = new XElement(Svg + "defs");
        var id = Include(name, definitions, []);
        return new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", $"{box.Left} {box.Top} {box.Width} {box.Height}"),
            definitions,
            new XElement(
                Svg + "g",
                root.Attributes()
                    .Where(a =>
                        !a.IsNamespaceDeclaration && a.Name.LocalName is not ("viewBox" or "width" or "height")
                    ),
                new XElement(Svg + "use", new XAttribute("href", $"#{id}"))
            )
        ).ToString(SaveOptions.DisableFormatting);
    }

    /// <summary>Copies an element and whatever it refers to into the definitions, and returns its id there.</summary>
    private string Include(string id, XElement definitions, Dictionary<XElement, string> included)
    {
        var original = elements.GetValueOrDefault(id) ?? throw new MissingResourceException($"{path}#{id}");
        if (included.TryGetValue(original, out var known))
            return known;

        // Registered before the references are followed, so a cycle finds this id instead of
        // recursing forever. Keys are elements, not ids, because two files may use the same id.
        var newId = included[original] = $"s{included.Count}";
        var copy = new XElement(original);
        // Inner ids could clash between files; a reference to an inner element gets its own copy.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", newId);
        if (copy.Name.LocalName == "symbol")
        {
            copy.Name = Svg + "g";
            copy.SetAttributeValue("viewBox", null);
        }
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
        {
            // "#wall" splits into an empty file and "wall"; "url(#glow)" is cut to "glow".
            if (attribute.Name.LocalName == "href" && attribute.Value.Split('#') is [var file, var target])
                attribute.Value = $"#{Neighbour(file).Include(target, definitions, included)}";
            else if (attribute.Value.StartsWith("url(#", StringComparison.Ordinal))
                attribute.Value = $"url(#{Include(attribute.Value[5..^1], definitions, included)})";
        }
        definitions.Add(copy);
        return newId;
    }

    /// <summary>
    /// The ".." drops this file's own name: from "rooms/hall.svg", "../kit.svg" becomes "kit.svg",
    /// the normalised key under which the cache shares it.
    /// </summary>
    private SvgFile Neighbour(string file) =>
        file.Length == 0 ? this : Assets.Drawing(Assets.Relative(Path.Combine(Assets.FullPath(path), "..", file)));
}
