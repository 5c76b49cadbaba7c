/*
 * Composes the picture of a shop front for one job and one grade. Build picks a layout for the
 * grade, the Add methods append sprites to the shared layer list, and the list is merged into one
 * sprite at the end. Later layers cover earlier ones, so the order of the calls is the order of
 * depth. The comparisons rely on ShopGrade rising from Counter to Landmark. A builder serves for
 * one Build, as the layers and the count of wares are not cleared.
 */
namespace TubbetShop.Game.Stage;

/// <summary>Puts one grade of a job's shop front together from its parts, back to front.</summary>
internal sealed class ShopBuilder(int jobIndex, ShopGrade grade)
{
    /// <summary>
    /// The height at which the ground floor's wall ends and its roof or the upper floor begins.
    /// </summary>
    private const float Eaves = 125;
    /// <summary>
    /// The same for the upper floor: its roof and the garland hang from here.
    /// </summary>
    private const float UpperEaves = 197;
    private const float UpperScale = 0.86f;
    private const float SignHeight = 160;

    // The player's creature stands before the door, so the wares go to either side of it.
    private const float WindowX = 79;
    private const float WindowY = 62;

    private readonly ShopStyle style = ShopStyle.ByJob[jobIndex];
    /// <summary>
    /// The job index counts from 0 but the sheets from 1, so job 0 uses shop_01.
    /// </summary>
    private readonly SpriteSheet parts = Art.Sheet($"shops/shop_{jobIndex + 1:00}");
    private readonly List<SpriteLayer> layers = [];
    /// <summary>
    /// Runs on across calls of AddWares, so each place shows the next of the job's goods.
    /// </summary>
    private int waresShown;

    public static SpriteSheet Ornaments => Art.Sheet("shops/ornaments");

    public Sprite Build()
    {
        if (grade == ShopGrade.Landmark)
            layers.Add(Ornaments["rays"].At(0, 276, 0.95f));
        // The grades below Shop are narrower and get a smaller shadow.
        layers.Add(Ornaments["shadow"].At(0, 0, grade < ShopGrade.Shop ? 0.8f : 1));

        // The three lowest grades have layouts of their own; from Shop upwards one layout gains
        // parts by grade.
        if (grade == ShopGrade.Counter)
            AddCounter();
        else if (grade == ShopGrade.Stall)
            AddStall();
        else if (grade == ShopGrade.Hut)
            AddHut();
        else
            AddShop();
        return Sprite.Compose(layers);
    }

    private void AddCounter()
    {
        layers.AddRange(Ornaments["post"].At(102, 0, 0.8f), parts["sign"].At(102, 116, 0.7f));
        AddTable(-72, 68);
    }

    private void AddStall()
    {
        AddPair(Ornaments["post"].At(88, 0, 0.85f));
        layers.AddRange(parts["awning"].At(0, 122, 0.76f), parts["sign"].At(0, 142, 0.7f));
        AddTable(-68, 68, -30, 30);
        layers.Add(parts["prop"].At(114, -4, 0.8f));
    }

    /// <summary>The counter wears the job's awning as its cloth.</summary>
    private void AddTable(params ReadOnlySpan<float> warePlaces)
    {
        // The cloth comes after the counter, to hang over it, and before the wares, to lie beneath
        // them.
        layers.AddRange(Ornaments["counter"], parts["awning"].At(0, 36, 0.72f));
        AddWares(61, 0.8f, warePlaces);
    }

    private void AddHut()
    {
        // The hut is the shop's ground floor at 84 percent; its roof is placed at 125 * 0.84 =
        // 105, where the smaller wall ends.
        const float Scale = 0.84f;
        layers.AddRange(parts["wall"].At(0, 0, Scale), parts["door"].At(0, 0, Scale));
        AddWindows(WindowX * Scale, 58, Scale);
        layers.Add(parts["roof"].At(0, Eaves * Scale, Scale));
        layers.AddRange(parts["sign"].At(0, 142, 0.85f), parts["prop"].At(114, -4, 0.8f));
    }

    private void AddShop()
    {
        // Must come first, because the ground floor's wall hides the lower part of the upper one.
        if (grade >= ShopGrade.UpperFloor)
            AddUpperFloor();
        layers.AddRange(parts["wall"], parts["door"]);
        AddWindows(WindowX, WindowY, 1);
        if (grade >= ShopGrade.Awning)
            layers.Add(parts["awning"].At(0, Eaves - 3));
        // With an upper floor the roof has already been added, at the higher eaves.
        if (grade < ShopGrade.UpperFloor)
            AddRoof(Eaves, 1);
        AddTrimmings();
    }

    /// <summary>The same wall again, smaller, with its lower half hidden behind the ground floor.</summary>
    private void AddUpperFloor()
    {
        var hasTowers = grade >= ShopGrade.Towers;
        // The offset brings the top of the smaller wall to the upper eaves: 197 - 125 * 0.86 =
        // 89.5, and 89.5 + 107.5 = 197.
        layers.Add(parts["wall"].At(0, UpperEaves - Eaves * UpperScale, UpperScale));
        AddPair(parts["window"].At(hasTowers ? 68 : 76, 162, 0.56f));
        AddRoof(UpperEaves, hasTowers ? UpperScale : 0.92f);
        // Towers take the place of the pennants at the sides, which appear at the Garland grade
        // alone.
        if (hasTowers)
            AddPair(parts["tower"].At(112, Eaves - 4, 0.92f));
        else if (grade == ShopGrade.Garland)
            AddPair(Ornaments["pennant"].At(104, Eaves - 4, 1, -8));
        if (grade >= ShopGrade.Carpet)
            layers.Add(Ornaments["balcony"].At(0, Eaves));
    }

    private void AddRoof(float eaves, float scale)
    {
        // The ridge depends on the job's roof and grows with its scale; pennants and crown are
        // placed from it. The pennants are added before the roof, so that it covers their feet.
        var ridge = eaves + style.Ridge * scale;
        if (grade >= ShopGrade.Carpet)
            AddPair(Ornaments["pennant"].At(76, ridge - 26, 1.3f));
        layers.Add(parts["roof"].At(0, eaves, scale));
        // The crown grows by 0.09 with each grade: 0.55 at Crown, 0.64 one step above it.
        if (grade >= ShopGrade.Crown)
            layers.Add(parts["crown"].At(0, ridge, 0.55f + 0.09f * (grade - ShopGrade.Crown)));
    }

    /// <summary>
    /// Goes from back to front, so the sign comes last and nothing covers it.
    /// </summary>
    private void AddTrimmings()
    {
        if (grade == ShopGrade.Landmark)
            layers.Add(Ornaments["gilding"].At(0, Eaves));
        if (grade >= ShopGrade.Garland)
            layers.Add(Ornament("garland").At(0, UpperEaves, 0.84f));
        if (grade >= ShopGrade.Crown)
            AddPair(Ornament("lamp").At(126, 76));
        if (grade >= ShopGrade.Carpet)
            layers.Add(Ornaments["carpet"]);
        if (grade >= ShopGrade.Awning)
            layers.Add(Ornament("pot").At(-120, -6));
        layers.Add(parts["prop"].At(116, -8, 0.85f));

        if (grade == ShopGrade.Landmark)
            layers.Add(Ornaments["laurel"].At(0, SignHeight));
        // Without an upper floor the sign hangs 10 lower, at 150.
        layers.Add(parts["sign"].At(0, grade < ShopGrade.UpperFloor ? SignHeight - 10 : SignHeight, 0.92f));
    }

    private void AddWindows(float x, float y, float scale)
    {
        AddPair(parts["window"].At(x, y, scale));
        // Each window holds two wares, 18 to either side of its middle. At full scale they stand
        // at -97, 61, -61 and 97, so neighbouring goods in the sequence land in different windows.
        var (near, far) = (x - 18 * scale, x + 18 * scale);
        AddWares(y - 5 * scale, 0.74f * scale, -far, near, -near, far);
    }

    private void AddWares(float y, float scale, params ReadOnlySpan<float> places)
    {
        foreach (var x in places)
            layers.Add(GoodsArt.Bare(jobIndex, waresShown++).At(x, y, scale));
    }

    /// <summary>
    /// Takes the right-hand layer and adds its mirror image at the opposite x, so callers give
    /// positive positions.
    /// </summary>
    private void AddPair(SpriteLayer right) =>
        layers.AddRange(right, right.Mirrored() with { Position = right.Position with { X = -right.Position.X } });

    /// <summary>
    /// The job's style chooses which variant of an ornament is used, by a prefix to its name.
    /// </summary>
    private Sprite Ornament(string kind) => Ornaments[$"{style.Ornaments}-{kind}"];
}
