using System.Collections.Concurrent;

namespace TubbetShop.Game.Look;

/// <summary>Digit pictures and the displays made of them.</summary>
public static class Digits
{
    /// <summary>Enough for the most money that is ever shown.</summary>
    public const int MoneyPlaces = 13;

    private static readonly ConcurrentDictionary<TextStyle, TextSprite[]> Sets = new();

    /// <summary>The pictures of 0 to 9, and the comma at index 10.</summary>
    public static IReadOnlyList<TextSprite> Sprites(TextStyle style) =>
        Sets.GetOrAdd(
            style,
            static style => [.. "0123456789,".Select(c => new TextSprite($"{c}", style, script: Script.Japanese))]
        );

    /// <summary>
    /// A display that shows 0 and grows away from its pivot: <see cref="Anchors.Right"/> keeps the ones in place.
    /// Where a number is wider than <paramref name="maxWidth"/>, it shrinks.
    /// </summary>
    public static Node Display(
        out ParamDigit display,
        int places,
        TextStyle style,
        Vector2 pivot,
        float maxWidth = float.PositiveInfinity,
        string name = "Digits"
    )
    {
        var sprites = Sprites(style);
        var comma = sprites[ParamDigitSsae.CommaClip];
        display = new ParamDigit
        {
            SpriteArray = sprites,
            DigitImgArray = [.. Enumerable.Range(0, places).Select(_ => new Picture())],
            CommaArray = [.. Enumerable.Range(0, DigitLayout.CommaCount(places)).Select(_ => new Picture(comma))],
        };
        display.SetNumber(0);

        // Each picture has a margin for its edge, which the flow takes back.
        var row = new Flow(Flow.Row, name)
        {
            Pivot = pivot,
            Gap = comma.Layout.Size.X - comma.Size.X,
            MaxWidth = maxWidth,
        };
        for (var place = places - 1; place >= 0; place--)
        {
            row.Add(display.DigitImgArray[place]);
            if (place > 0 && place % 3 == 0)
                row.Add(display.CommaArray[place / 3 - 1]);
        }
        return row.With(display);
    }
}
