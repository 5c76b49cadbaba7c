using System.Collections.Concurrent;

namespace TubbetShop.Game.Look;

/// <summary>The goods of every job. Jobs and products are counted from 0.</summary>
public static class GoodsArt
{
    private static readonly ConcurrentDictionary<int, SpriteSheet> Textures = new();

    /// <summary>The goods alone, 48 units across.</summary>
    public static Sprite Bare(int job, int product) =>
        Art.Sheet($"goods/pz_resource_{job + 1:00}")[$"block{product:00}"];

    /// <summary>The goods on their coloured tile, as on the board: 60 units across.</summary>
    public static Sprite Block(int job, int product) => Texture(job)[$"block{product:00}"];

    /// <summary>A job's block texture: "block00" to "block09", and the same with "_secret" as mere silhouettes.</summary>
    public static SpriteSheet Texture(int job) =>
        Textures.GetOrAdd(job, static job => new SpriteSheet(AppHelper.GetPzlResourcePath(job), Blocks(job)));

    private static IEnumerable<KeyValuePair<string, Sprite>> Blocks(int job)
    {
        for (var product = 0; product < DefineValues.Status.ProductKindNum; product++)
        {
            var colour = product % Palette.Goods.Count;
            var (tile, goods) = (Icons.Tile(colour), Bare(job, product));
            var secret = goods.Silhouette(Color.Lerp(Palette.Goods[colour].Dark, Palette.Ink, 0.45f));
            yield return new($"block{product:00}", Sprite.Compose(tile, goods.At(0, 1)));
            yield return new($"block{product:00}_secret", Sprite.Compose(tile, secret.At(0, 1)));
        }
    }
}
