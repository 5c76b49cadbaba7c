/*
 * Builds the host figure and its speech bubble as separate nodes, which the caller places itself.
 */
namespace TubbetShop.Game.Career;

/// <summary>Modoki as the host of a career screen, and its speech bubble.</summary>
public static class ModokiAdvice
{
    public static Node Speaker() => TubbetRig.Living(TubbetLook.Modoki, act => act.Idle(140).Peer(1).Idle(60));

    /// <summary>
    /// The label starts empty; the caller keeps it to set the words.
    /// </summary>
    public static Node Bubble(out Label speech) =>
        new Box(Panels.Plate.Filled(Color.White))
        {
            Size = new Vector2(440, 104),
            Children =
            [
                new Picture(Icons.Arrow)
                {
                    // The plate reaches 220 to the left, so the arrow's centre lies 10 outside it.
                    Rotation = 180,
                    X = -230,
                    Z = 1,
                },
                speech = new Label("", TextStyles.Body) { Size = new Vector2(404, 84) },
            ],
        };
}
