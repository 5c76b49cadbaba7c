namespace TubbetShop.Game.Look;

/// <summary>
/// Moves a served customer up to the counter, out of the next one's way, and hands it a bag. No clip can do this:
/// both must last through the way out, which an unserved customer takes too.
/// </summary>
internal sealed class ServedCustomer(ClipPlayer player, Node rig) : Behaviour
{
    public const float StepToCounter = 118;
    public const int StepFrames = 50;

    private Picture? bag;

    protected override void OnAnimate()
    {
        if (player.ClipNumber != StageCreatures.ServedClip)
            return;
        var progress = Math.Min(1, (float)player.Frame / StepFrames);
        rig.X = StageCreatures.CustomerPlace.X + StepToCounter * Ease.Smooth.Apply(progress);
        bag ??= HandOverBag();
        bag.Zoom = Ease.Back.Apply(Math.Min(1, progress * 4));
    }

    private Picture HandOverBag()
    {
        var hand = rig.FindBelow(TubbetRig.PartName(rig.Name, TubbetPart.RightHand))!;
        var picture = hand.Add(new Picture(TubbetLook.Effects["parcel"]));
        picture.SetSiblingIndex(0);
        return picture;
    }
}
