namespace TubbetShop.Tests;

// Short runs of the workbench's commands, which throw at the first save that is lost.
public sealed class SaveAbuseTests
{
    [Fact]
    public void AProcessKilledWhileSavingLosesNoFinishedSave() => KillSavesCommand.Run(kills: 5);

    [Fact]
    public void NoDamageCrashesTheGameOrCostsAGoodFile() => DamageSavesCommand.Run(cases: 8 * Damage.All.Count);
}
