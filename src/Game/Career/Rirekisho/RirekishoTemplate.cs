/*
 * Builds the résumé as a screen of its own or as a bare sheet. Register puts Build into the
 * catalogue under Path; Build wraps BuildSheet in a canvas and adds the scene root that fills and
 * closes it. BuildSheet alone gives the sheet without that root, so its caller has to call
 * SetupList and StartOpening itself. Rows come from BuildRow, each time the list instantiates its
 * template.
 */
namespace TubbetShop.Game.Career;

/// <summary>The look of the résumé: a sheet with the shopkeeper's photograph above the records.</summary>
public static class RirekishoTemplate
{
    public const string Path = "GameScene/RirekishoScene";

    private const float RowWidth = 544;

    public static void Register(ResourceCatalog catalog) => catalog.AddLocalizedTemplate(Path, Build);

    /// <summary>The sheet and its empty list.</summary>
    public static Node BuildSheet(out RirekishoRootComponent list)
    {
        var rows = new Flow(Flow.Column) { Gap = 4 };
        // Read once while building: the portrait and the job heading keep this job for as long as
        // the sheet exists.
        var job = (int)AppHelper.GetUserData().GetJob();
        var sheet = new Box(Panels.Paper, "Pop")
        {
            Size = new Vector2(604, 786),
            Y = 52,
            Touchable = true,
            Children =
            [
                new Box(Panels.Field.Filled(Color.Lerp(Palette.Blue.Light, Color.White, 0.7f)).Rounded(10))
                {
                    Size = new Vector2(124, 146),
                    Position = new Vector2(-206, 296),
                    Rotation = 3,
                    Children = [new Picture(TubbetRig.Portrait(TubbetLook.Job(job))) { Size = new Vector2(116, 136) }],
                },
                Heading("records.name", Texts.Get("records.owner")).At(76, 332),
                Heading("records.job", SystemScene.Instance.JobSettingListProp.GetData(job).Name).At(76, 260),
                Panels.Scroller(out _, new Vector2(RowWidth + 28, 576), rows).At(0, -84),
            ],
        };
        // The list gets the same rows node that the scroller shows, so the rows it makes land
        // inside the scroller.
        list = new RirekishoRootComponent
        {
            ThisAnimation = new Animator(Motions.Pop(WindowStart.Waiting)),
            EntryBGGu = Panels.Row.Rounded(14),
            EntryBGKi = Panels.Chip.Rounded(14),
            EntryTemplate = new Template("RirekishoEntry", BuildRow),
            ScrollListViewContentRoot = rows,
        };
        return new Node { Children = [sheet] }.With(list.ThisAnimation, list);
    }

    /// <summary>
    /// The scene root shares the list's animator. It has to be the same one, because StartClosing
    /// triggers it through the list while the root waits on it for the closed state.
    /// </summary>
    private static Node Build() =>
        new Canvas
        {
            PlaneDistance = Layers.SubScreenDistance,
            Touchable = true,
            Children = [BuildSheet(out var list)],
        }.With(new RirekishoSceneRoot { RirekishoMain = list, Anim = list.ThisAnimation });

    /// <summary>
    /// A caption and its value in one field. The caption is a key to be looked up in Texts, while
    /// the value is shown as passed.
    /// </summary>
    private static Box Heading(string caption, string value) =>
        new(Panels.Field)
        {
            Size = new Vector2(392, 60),
            Children =
            [
                new Label(Texts.Get(caption), TextStyles.Caption) { Align = Anchors.Left, X = 18 },
                new Label(value, TextStyles.Plain.Sized(30)) { Size = new Vector2(240, 44), X = 62 },
            ],
        };

    /// <summary>
    /// The labels are placed to fit RowWidth: the name covers -256 to 60 and the value 68 to 256,
    /// which leaves 8 between them and 16 at either end of the 544. A change to one width or X has
    /// to be balanced in the other.
    /// </summary>
    private static Node BuildRow()
    {
        var row = new RirekishoKoumokuEntryComponent
        {
            EntryBackground = new Box(Panels.Row) { Size = new Vector2(RowWidth, 56) },
            EntryName = new Label("", TextStyles.Plain.Sized(22).Aligned(Anchors.Left))
            {
                Size = new Vector2(316, 44),
                X = -98,
            },
            EntryValue = new Label("", TextStyles.Plain.Colored(Palette.Green.Dark).Aligned(Anchors.Right))
            {
                Size = new Vector2(188, 44),
                X = 162,
            },
        };
        // The background is itself the row's root, so the labels become its children and the
        // component is attached to it.
        row.EntryBackground.Add(row.EntryName);
        row.EntryBackground.Add(row.EntryValue);
        return row.EntryBackground.With(row);
    }
}
