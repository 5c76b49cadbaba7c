namespace TubbetShop.Game.Stage;

/// <summary>Sounds that an animation of the count-up can ask for by its events.</summary>
public sealed class DigitCounterEvent : Behaviour
{
    /// <summary>Silent: the count-up ticks by itself.</summary>
    public void PlaySe() { }

    public void PlaySeEnd() => SystemScene.Aamc.PlaySE(Se.Erase);
}
