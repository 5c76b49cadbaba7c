namespace TubbetShop.Game.Stage;

/// <summary>The day's rating, stamped beside a word from Modoki.</summary>
public sealed class PerfectAnimeComponent : Behaviour
{
    public const string DisplayedEvent = "displayed";
    public const string ClosedEvent = "closed";

    private const int CommentsPerCount = 3;

    public required Animator ThisAnime { get; init; }

    /// <summary>The rating in words.</summary>
    public required Picture Moji { get; init; }
    public required Sprite PerfectTextSprite { get; init; }
    public required Sprite GoodTextSprite { get; init; }
    public required Sprite BadTextSprite { get; init; }
    public required Picture ModokiComment { get; init; }

    /// <summary>Three each for five, four, three, two and fewer customers served well; the last suggests a new job.</summary>
    public required IReadOnlyList<Sprite> ModokiComments { get; init; }

    public Action CallbackOnAnimeDisplayedFromAnime { get; set; } = () => { };
    public Action CallbackOnAnimeClosedFromAnime { get; set; } = () => { };

    public void SetHyouka(ResultHyouka currentHyouka, int okCount, bool canKavru)
    {
        Moji.Sprite = currentHyouka switch
        {
            ResultHyouka.Perfect => PerfectTextSprite,
            ResultHyouka.Good => GoodTextSprite,
            ResultHyouka.Bad => BadTextSprite,
            _ => Moji.Sprite,
        };
        var first = ModokiComments.Count - CommentsPerCount * Math.Max(1, okCount);
        var count = okCount < 2 && !canKavru ? CommentsPerCount - 1 : CommentsPerCount;
        ModokiComment.Sprite = ModokiComments[first + RandomUtil.GetMTRandomInt(count)];
    }

    public void OnAnimeDisplayedFromAnime() => CallbackOnAnimeDisplayedFromAnime();

    public void OnAnimeClosedFromAnime() => CallbackOnAnimeClosedFromAnime();

    protected override void OnCreate() =>
        ThisAnime.EventRaised = name =>
        {
            if (name == DisplayedEvent)
                OnAnimeDisplayedFromAnime();
            else
                OnAnimeClosedFromAnime();
        };
}
