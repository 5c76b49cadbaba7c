/*
 * Flips a qualification in the player's data when its switch is tapped, and reports the flip, or a
 * tap on the row, through callbacks that ShikakuWindow sets.
 */
namespace TubbetShop.Game.Career;

/// <summary>The row of an owned qualification, with its level and its switch.</summary>
public sealed class ShikakuShojiKoumoku : Behaviour, IPointerHandler
{
    public required IReadOnlyList<Node> Stars { get; init; }
    public required Picture Icon { get; init; }
    public required Label Description { get; init; }
    public required Animator OnOffSwitch { get; init; }

    /// <summary>The switch's touch area.</summary>
    public Node Hit => OnOffSwitch.Node;
    public Node BG => Node;

    public UserData.ShikakuId Id { get; set; }
    public Action<UserData.ShikakuId> OnCellInfoTapped { get; set; } = _ => { };
    public Action<UserData.ShikakuId, bool> OnStateChanged { get; set; } = (_, _) => { };

    /// <summary>
    /// Gives a newly built row its state; a tap goes through the "switch" trigger instead.
    /// </summary>
    public void SetOnOffState(bool switchState) => OnOffSwitch.SetTrigger(switchState ? "forceOn" : "forceOff");

    public void SetStars(int stars) => Stars.Light(stars);

    public void SwitchOnOff()
    {
        SystemScene.Aamc.PlaySE(Se.Toggle);
        var player = AppHelper.GetUserData();
        var on = !player.GetIsShikakuActive(Id);
        // Stored before the callback runs, because its listener recomputes the summary from the
        // player's data.
        player.SetShikakuActive(Id, on);
        OnStateChanged(Id, on);
        OnOffSwitch.SetTrigger("switch");
    }

    void IPointerHandler.OnPointerClick() => OnCellInfoTapped(Id);
}
