namespace TubbetShop.Game.Stage;

/// <summary>Who and what appears in the openings and endings.</summary>
public static class StoryCast
{
    public static TubbetLook Worker => TubbetLook.Job((int)UserData.JobId.Kuroya);
    public static TubbetLook Baker => TubbetLook.Job((int)UserData.JobId.PanYa);
    public static TubbetLook Shopkeeper => TubbetLook.Job((int)AppHelper.GetUserData().GetJob());

    /// <summary>The head of Kuroya.</summary>
    public static TubbetLook President => Customer(GuestOrderManager.TubbetKind.Kuro);

    public static SpriteSheet Props => Art.Sheet("story/story");

    public static TubbetLook Customer(GuestOrderManager.TubbetKind kind) => TubbetLook.Kind((int)kind);

    /// <summary>A sheet of paper with a heading and a sum on it.</summary>
    public static Node Bill(string heading, BigInteger sum) =>
        new Picture(Props["bill"])
        {
            Children =
            [
                new Label(Texts.Get($"story.{heading}"), TextStyles.Heading) { Y = 60 },
                new Label($"{sum:#,0}RZ", TextStyles.Number.Sized(44).Colored(Palette.Red.Dark))
                {
                    Size = new Vector2(268, 56),
                },
            ],
        };
}
