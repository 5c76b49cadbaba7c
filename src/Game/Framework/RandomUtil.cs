namespace TubbetShop.Game.Framework;

/// <summary>The one random source behind every lottery of the game.</summary>
public static class RandomUtil
{
    private static MersenneTwister twister => World.Current.Local<Source>().Twister;

    /// <summary>0 … <paramref name="exclusiveMax"/> − 1, but −1 when there is no choice to make (1 or less).</summary>
    public static int GetMTRandomInt(int exclusiveMax) => exclusiveMax > 1 ? twister.Next(0, exclusiveMax - 1) : -1;

    /// <summary>An index into <paramref name="count"/> choices; a single choice is taken without a draw.</summary>
    public static int PickIndex(int count) => Math.Max(0, GetMTRandomInt(count));

    public static double GetMTRandom() => twister.NextDouble();

    /// <summary>True with a chance of <paramref name="val"/> percent.</summary>
    public static bool CheckMTRandomD100(int val) => val >= twister.Next(1, 100);

    /// <summary>A roll of a die with <paramref name="max"/> faces.</summary>
    public static int GetMTRandomDX(int max) => max > 1 ? twister.Next(1, max) : 1;

    private sealed class Source
    {
        public readonly MersenneTwister Twister = new(World.Current.Random.Next());
    }
}
