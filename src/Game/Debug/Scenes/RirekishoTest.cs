/*
 * Fills the résumé sheet with powers of three, from 3 up to 3^22 = 31,381,059,609, to show how the
 * rows take longer values. The list is set up before the opening starts.
 */
namespace TubbetShop.Game.Debug;

/// <summary>Drives the résumé's list with rows whose values grow ever longer.</summary>
public sealed class RirekishoTest : ScreenTestScene<RirekishoRootComponent>
{
    private const int Rows = 22;

    protected override Node Build(out RirekishoRootComponent target) => RirekishoTemplate.BuildSheet(out target);

    protected override void StartOpen()
    {
        Target.SetupList(Enumerable.Range(1, Rows).Select(n => new RirekishoEntry($"3^{n}", $"{Math.Pow(3, n):#,0}")));
        Target.StartOpening();
    }

    protected override void StartClose() => Target.StartClosing();
}
