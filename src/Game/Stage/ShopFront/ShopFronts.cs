namespace TubbetShop.Game.Stage;

/// <summary>The pictures of the shop fronts, and where they stand on the stage.</summary>
public static class ShopFronts
{
    /// <summary>Grades run from 0, a trestle counter, to 10, a landmark.</summary>
    public const int GradeCount = (int)ShopGrade.Landmark + 1;

    /// <summary>The x of a template's root.</summary>
    public const float StageX = 178;

    /// <summary>The y of the ground, below a template's root.</summary>
    public const float GroundY = -398;

    private static readonly Sprite[][] Pictures =
    [
        .. ShopStyle.ByJob.Select(
            (_, job) => Enum.GetValues<ShopGrade>().Select(Sprite (grade) => new ShopSprite(job, grade)).ToArray()
        ),
    ];

    /// <summary>Every front lies within this, around the middle of its foot.</summary>
    public static Rect Extent { get; } = new(new Vector2(-150, -30), new Vector2(150, 395));

    /// <summary>A front with its pivot at the middle of its foot.</summary>
    public static Sprite Picture(int jobIndex, int grade) => Pictures[jobIndex][grade];
}
