/*
 * Waits for SetBlur, then in the next OnFrame renders the one-shot camera into its texture, puts
 * that on the quad and stretches the quad over the main camera's view. The camera's Active flag
 * doubles as the request flag: SetBlur raises it and OnFrame clears it. A request made before that
 * frame replaces the earlier one, callback included.
 */
namespace TubbetShop.Game.Framework;

/// <summary>Takes one blurred snapshot of the scene on request and shows it as a full-screen backdrop.</summary>
public sealed class OneShotRender : Behaviour
{
    private const int PlateDistance = 12;

    public enum BlurId
    {
        Pause,
        Kavru,
    }

    public required MeshRenderer ForQuadRenderer;

    /// <summary>Active only between a request and its snapshot.</summary>
    public required Camera ForOneShot;
    public required Camera ForMainCamera;

    /// <summary>A plain plate behind the quad.</summary>
    public required Node White;

    public int blurZ_kavru = 300;
    public int blurZ_pause = 450;

    private BlurId blurId;
    private Action? onFinishOneShot;

    public void SetBlur(BlurId bid, Action onFinish)
    {
        (blurId, onFinishOneShot) = (bid, onFinish);
        ForOneShot.Active = true;
    }

    protected override void OnFrame()
    {
        if (!ForOneShot.Active)
            return;

        ForQuadRenderer.Z = blurId == BlurId.Kavru ? blurZ_kavru : blurZ_pause;
        White.Z = ForQuadRenderer.Z + PlateDistance;
        // Keeps the plate and the old snapshot out of the new one.
        White.Active = ForQuadRenderer.Visible = false;
        ForOneShot.Render();
        Log.Write($"RT = {ForOneShot.TargetTexture},ForOneShot.targetTexture = {ForOneShot.TargetTexture}");
        ForQuadRenderer.Materials[0].MainTexture = ForOneShot.TargetTexture;
        ForOneShot.Active = false;

        var (height, pixels) = (2 * ForMainCamera.OrthographicSize, ForMainCamera.PixelSize);
        // The mesh is one unit square, so the scale is the size: orthographic size 320 at 1280×640
        // pixels gives 1280×640.
        ForQuadRenderer.Scale = new Vector2(height * pixels.Width / pixels.Height, height);
        White.Active = ForQuadRenderer.Visible = true;
        (var finish, onFinishOneShot) = (onFinishOneShot, null);
        // The field is already null here, so a callback that calls SetBlur keeps its new request.
        finish?.Invoke();
    }
}
