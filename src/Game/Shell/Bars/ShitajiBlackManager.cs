/*
 * Builds two canvases with one dark panel each, and lets callers show a panel or move its canvas
 * by number. Black[id] is the first child of CanvasObj[id], so the same id works for both lists.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The dark underlays: 0 behind menus and sub-screens, 1 behind the settings window.</summary>
public sealed class ShitajiBlackManager : Behaviour
{
    /// <summary>The plane distances that an underlay can take (see <see cref="Layers"/>).</summary>
    public enum CanvasZ
    {
        Kavru = 350,
        Setting = 400,
        Pause = 500,
    }

    public required IReadOnlyList<Node> Black { get; init; }
    public required IReadOnlyList<Canvas> CanvasObj { get; init; }

    public static Node Build(out ShitajiBlackManager manager)
    {
        // The order here fixes the ids: 0 starts at distance 500 and 1 at 400.
        Canvas[] canvases = [Underlay(CanvasZ.Pause), Underlay(CanvasZ.Setting)];
        manager = new ShitajiBlackManager
        {
            CanvasObj = canvases,
            Black = [.. canvases.Select(canvas => canvas.Children[0])],
        };
        manager.HideAll();
        return new Node("Shitaji") { Children = canvases }.With(manager);

        static Canvas Underlay(CanvasZ z) => new() { PlaneDistance = (int)z, Children = [Panels.Shade("Black")] };
    }

    public void SetBlackVisible(bool b, int id) => Black[id].Active = b;

    /// <summary>
    /// The enum's number is itself the distance: Kavru puts the canvas at 350.
    /// </summary>
    public void SetBlackZ(CanvasZ z, int id) => CanvasObj[id].PlaneDistance = (int)z;

    public void HideAll()
    {
        foreach (var panel in Black)
            panel.Active = false;
    }
}
