/*
 * Checks the random number generator against known output and the ranges of the helpers built on
 * it.
 */
namespace TubbetShop.Tests;

public sealed class RandomUtilTests
{
    [Fact]
    public void TheTwisterMatchesThePublishedSequence()
    {
        var twister = new MersenneTwister(5489);
        var words = Enumerable.Range(0, 10_000).Select(_ => twister.NextUInt32()).ToList();

        // The last value is the 10,000th word, reached only after the internal state has been
        // renewed many times.
        Assert.Equal([3499211612, 581869302, 3890346734, 4123659995], words[..3].Append(words[^1]));
        Assert.Equal(0.8147236863931789, new MersenneTwister(5489).NextDouble());
    }

    [Fact]
    public void DrawsCoverExactlyTheirRange()
    {
        _ = new World();
        static IEnumerable<T> Seen<T>(Func<T> draw) => Enumerable.Range(0, 1000).Select(_ => draw()).Distinct().Order();

        Assert.Equal([0, 1, 2], Seen(() => RandomUtil.GetMTRandomInt(3)));
        // An upper bound of 1 gives -1 and not 0, so callers have to expect it.
        Assert.Equal([-1], Seen(() => RandomUtil.GetMTRandomInt(1)));
        Assert.Equal([1, 2], Seen(() => RandomUtil.GetMTRandomDX(2)));
        Assert.Equal([(false, true)], Seen(() => (RandomUtil.CheckMTRandomD100(0), RandomUtil.CheckMTRandomD100(100))));
    }
}
