/*
 * Builds a framed scene with a job's shopkeeper, shop and name ribbon, and hands out the component
 * that fills it. Build leaves the two pictures and the ribbon's text empty, so Show has to be
 * called to give them a job, and can be called again for another one.
 */
namespace TubbetShop.Game.Career;

/// <summary>A job at a glance: its shopkeeper in front of its shop, and its name.</summary>
public sealed class JobPoster : Behaviour
{
    private const float Width = 564;
    private const float Horizon = -96;

    public required Picture JobImage { get; init; }
    public required Label JobName { get; init; }
    public required Picture Shop { get; init; }

    public static Node Build(out JobPoster poster, Hue hue)
    {
        var ribbon = Panels.Ribbon("", hue, 360);
        var view = new Box(Panels.Field.Filled(Color.Lerp(Palette.Blue.Light, Color.White, 0.62f)))
        {
            Size = new Vector2(Width, 320),
            Children =
            [
                new Box(Panels.Chip.Filled(Color.Lerp(Palette.Green.Light, Color.White, 0.3f)))
                {
                    // Leaves 2 units of the frame free at the sides and at the bottom: the lower
                    // edge is at -122 - 36 = -158, and the frame ends at -160.
                    Size = new Vector2(Width - 4, 72),
                    Y = -122,
                },
                Motions.Turning(new Picture(Icons.Rays) { Zoom = 1.4f }).At(-132, 12),
                new Picture { Zoom = 0.68f }
                    .At(132, Horizon)
                    .As(out var shop),
                Motions.Bobbing(new Picture { Zoom = 1.6f }.As(out var image), 3).At(-132, 6),
                Motions.Bobbing(new Picture(Icons.Sparkle)).At(-240, 112),
                Motions.Bobbing(new Picture(Icons.Sparkle) { Zoom = 0.7f }, -5).At(-14, 84),
                ribbon.At(0, -150),
            ],
        };
        return view.With(
            poster = new JobPoster
            {
                JobImage = image,
                JobName = ribbon.GetBelow<Label>(),
                Shop = shop,
            }
        );
    }

    public void Show(UserData.JobId job, int shopGrade)
    {
        // Picks the picture by its place in the sheet, not by a key, so the sheet has to keep job
        // order; a job beyond its end makes ElementAt throw.
        JobImage.Sprite = World
            .Resources.Load<SpriteSheet>(StageCreatures.JobPictures)
            .Sprites.Values.ElementAt((int)job);
        JobName.Text = SystemScene.Instance.JobSettingListProp.GetData((int)job).Name;
        Shop.Sprite = ShopFronts.Picture((int)job, shopGrade);
    }
}
