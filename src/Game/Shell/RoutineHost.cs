namespace TubbetShop.Game.Shell;

/// <summary>A behaviour with no work of its own, on which routines outlive every scene.</summary>
public sealed class RoutineHost : Behaviour;
