/*
 * Plays the job change on the stage, from the fade-out to the landing. Both entry points go
 * through InTheDark to Unveil and differ in the steps that they pass in. Unveil shows the new
 * shopkeeper as a black silhouette, starts the effect and colours the figure at its event; when
 * the effect ends, the light returns while Fly carries the figure to its place. The landing
 * destroys the carrier and the list screen before it runs the caller's last step.
 */
using static TubbetShop.Game.Framework.ObjectMotionHelper;
using static TubbetShop.Game.Shell.SystemScene;
using static TubbetShop.Game.Stage.PuzzleScene;

namespace TubbetShop.Game.Career;

// The transformation: in the dark the new shopkeeper is unveiled, and then flies to its place in front of the shop.
public sealed partial class KavruListShousaiScene
{
    private const float FlightSeconds = 1;
    private const float CarrierZ = -2;
    private const float CloseUpZoom = 2.2f;

    /// <summary>Cancels the creature's own offset, so that it stands in the middle of the screen.</summary>
    private static readonly Vector2 CarrierStart = new(-168, 505);

    public void KavruEffect(UserData.JobId jobId) =>
        InTheDark(() =>
        {
            PzlScene.ShopSsae?.Active = false;
            PzlScene.TubbetAnimeParent.Active = false;
            // At take-off the parent comes back without the old shopkeeper, who stays hidden until
            // the new one has landed and ReplaceShopkeeper runs.
            Unveil(
                jobId,
                onTakeOff: () => (PzlScene.TubbetAnimeParent.Active, PzlScene.PlayerTubbetSsae.Active) = (true, false),
                onLight: PzlScene.loadShopAnime,
                onLanded: () =>
                {
                    PzlScene.ReplaceShopkeeper();
                    AfterKavru.Load().AfterKavruDorayaki();
                }
            );
        });

    /// <summary>The tutorial's change, which is always to the bakery and leads on to the second opening.</summary>
    public void KavruEffectTuto() =>
        InTheDark(() =>
            Unveil(
                UserData.JobId.PanYa,
                onTakeOff: () =>
                    PzlScene.SetSsaeAnime(PzlScene.OpTubbetAnime, (int)OpTubbetAnimeId.Anime4_2, 1, PauseFlgId.Kavru),
                onLight: PzlScene.LoadShopAnimeTuto,
                onLanded: PzlScene.PlayOpAnime2
            )
        );

    /// <summary>
    /// The action is handed to the fade-out, so the stage stays as it is until the fade manager
    /// calls it.
    /// </summary>
    private static void InTheDark(Action action)
    {
        SysScene.CommonBar.OutAnime(null);
        SysScene.CommonFadeMng.PrepareFadeOutState(action);
    }

    /// <summary>
    /// Shrinks the figure to zoom 1 while the carrier moves. Both take FlightSeconds, so the
    /// landing step hangs on the move alone. The distances are end minus start: from X -168 to a
    /// place at X 100 is 268. Both animations are started on PzlScene, not on the list screen,
    /// which the landing destroys.
    /// </summary>
    private static void Fly(Node carrier, Node figure, Action onLanded)
    {
        var (from, to) = (carrier.Position, PzlScene.TubbetAnimeParent.WorldPosition);
        StartScaleAnimation(figure, PzlScene, Flight(figure.Zoom, 1), null, MotionType.EaseOut);
        startMoveAnimationXY(
            carrier,
            PzlScene,
            to.X - from.X,
            to.Y - from.Y,
            CarrierZ,
            Flight(from.X, to.X),
            Flight(from.Y, to.Y),
            onLanded,
            MotionType.EaseOut
        );

        static AnimationNumber Flight(float begin, float end) => new(begin, end, FlightSeconds);
    }

    private void Unveil(UserData.JobId job, Action onTakeOff, Action onLight, Action onLanded)
    {
        Aamc.PlayJNG(Jingle.JobChange);
        var carrier = PzlScene.PlayerTubbetKavruView.Add(new Node("Carrier") { Position = CarrierStart, Z = CarrierZ });
        var creature = carrier.Add(SysScene.CommonLoad(AppHelper.GetJobTubbetResourcePath((int)job))).Get<ClipPlayer>();
        // Zoom and tint go to the creature's first child and the position to the carrier, so that
        // size and flight can be animated apart.
        var figure = creature.Children[0];
        (figure.Zoom, figure.Tint) = (CloseUpZoom, Color.Black);
        PzlScene.SetSsaeAnime(creature, (int)PlayerTubbetAnimeId.MakeProduct, 1, PauseFlgId.Kavru);

        var effect = ListScene.KavruEffectSsae;
        (effect.Active, ListScene.UIParent.Active) = (true, false);
        // Has to come before the effect starts, since it sets the handler that colours the figure.
        KavruEffectTemplate.Dress(
            effect,
            job,
            onReveal: () =>
            {
                figure.Tint = Color.White;
                creature.Play((int)PlayerTubbetAnimeId.Miokuri);
            }
        );
        PzlScene.SetSsaeAnime(
            effect,
            0,
            1,
            PauseFlgId.Kavru,
            () =>
            {
                SysScene.SetBlur(false);
                onTakeOff();
                // The flight below starts in this same call and does not wait for onLight.
                SysScene.CommonFadeMng.PrepareFadeInState(onLight);
                Fly(
                    carrier,
                    figure,
                    () =>
                    {
                        carrier.Destroy();
                        ListScene.Node.Destroy();
                        onLanded();
                    }
                );
            }
        );
    }
}
