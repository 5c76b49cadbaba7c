namespace TubbetShop.Engine.Resources;

/// <summary>Something was asked for by a path that names nothing.</summary>
public sealed class MissingResourceException(string path) : Exception($"There is no resource \"{path}\".");
