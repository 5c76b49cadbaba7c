/*
 * Holds the parts of a row that RirekishoRootComponent.SetupList fills in and colours.
 */
namespace TubbetShop.Game.Career;

/// <summary>One row of the résumé.</summary>
public sealed class RirekishoKoumokuEntryComponent : Behaviour
{
    public required Box EntryBackground { get; init; }
    public required Label EntryName { get; init; }
    public required Label EntryValue { get; init; }
}
