/*
 * Builds the window in which a start rank is chosen and connects its four buttons to a
 * KavruRankSentakuScene. All four are built at the same spot, because the scene hides those out of
 * reach and spreads the rest on its first frame. The job and the OnFinish callback are not set
 * here; whoever opens the window has to supply them.
 */
using static TubbetShop.Game.Data.UserData;

namespace TubbetShop.Game.Career;

/// <summary>The look of the choice of a start rank.</summary>
public static class KavruRankSentakuTemplate
{
    private static readonly Vector2 ButtonSize = new(440, 116);

    public static Node Build()
    {
        var title = Panels.Ribbon(Texts.Get("kavru.startRank"), Palette.Purple, 440);
        title.Anchor = Anchors.Top;
        // The height suits a single button. KavruRankSentakuScene adds 150 for each further one,
        // so four buttons give 250 + 3 * 150 = 700.
        var window = Panels.Window(
            new Vector2(540, 250),
            title.At(0, -14),
            new Label(Texts.Get("kavru.startRankNote"), TextStyles.Caption)
            {
                Anchor = Anchors.Bottom,
                Size = new Vector2(490, 30),
                Y = 34,
            },
            Choice(out var rank1, KaishiRank.Rank1, Palette.Green),
            Choice(out var rank25, KaishiRank.Rank25, Palette.Blue),
            Choice(out var rank50, KaishiRank.Rank50, Palette.Yellow),
            Choice(out var rank75, KaishiRank.Rank75, Palette.Red)
        );
        var choice = new KavruRankSentakuScene
        {
            Rank1Button = rank1,
            Rank25Button = rank25,
            Rank50Button = rank50,
            Rank75Button = rank75,
            Window = window,
        };
        rank1.btn.Clicked = choice.OnRank1ButtonTapped;
        rank25.btn.Clicked = choice.OnRank25ButtonTapped;
        rank50.btn.Clicked = choice.OnRank50ButtonTapped;
        rank75.btn.Clicked = choice.OnRank75ButtonTapped;
        return new Node { Children = [Panels.Shade(), window] }.With(
            new Animator(Motions.Window(WindowStart.Opening)),
            choice
        );
    }

    private static Node Choice(out ImgButton button, KaishiRank start, Hue hue)
    {
        // The number comes from RankOf, which also yields StartRank, so the caption and the rank
        // that is given cannot drift apart.
        var caption = Buttons.Caption(Texts.Format("kavru.fromRank", KavruRankSentakuScene.RankOf(start)), ButtonSize);
        return Buttons.Image(out button, $"{start}Button", hue, ButtonSize, caption);
    }
}
