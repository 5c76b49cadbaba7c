/*
 * Holds a sheet's sprites by name and hands them out singly or as numbered series. Load must come
 * first: the series methods throw on a missing name, whereas GetSprite returns null.
 */
namespace TubbetShop.Game.Framework;

/// <summary>The sprites of one packaged sheet, by name.</summary>
public sealed class ResourcePackedSprites
{
    private const int ShikakuIconCount = 105;

    public Dictionary<string, Sprite> cache { get; private set; } = [];

    /// <summary>
    /// Replaces the sprites of an earlier sheet. The dictionary is a copy, so Unload does not empty
    /// the sheet's own.
    /// </summary>
    public void Load(string path) => cache = new(World.Current.Resources.Load<SpriteSheet>(path).Sprites);

    public Sprite? GetSprite(string s) => cache.GetValueOrDefault(s);

    public void Unload() => cache.Clear();

    public void ForceUnload()
    {
        World.Current.Resources.ReleaseUnused();
        Unload();
    }

    /// <summary>The job pictures.</summary>
    public Sprite[] AllShokugyouSprites() => Numbered(DefineValues.Status.JobNum, i => $"resource_003_2_{i}");

    /// <summary>The qualification icons.</summary>
    public Sprite[] AllShokugyouIconSprites() => Numbered(ShikakuIconCount, i => $"resource_003_3_{i}");

    /// <summary>
    /// Numbers are padded to two digits, so 7 becomes "block07".
    /// </summary>
    public Sprite[] AllPieceSprites() => Numbered(DefineValues.Status.ProductKindNum, i => $"block{i:00}");

    public Sprite[] AllHiddenPieceSprites() => Numbered(DefineValues.Status.ProductKindNum, i => $"block{i:00}_secret");

    private Sprite[] Numbered(int count, Func<int, string> name) =>
        [.. Enumerable.Range(0, count).Select(i => cache[name(i)])];
}
