using TubbetShop.Engine.Sound;

namespace TubbetShop.Game.Shell;

/// <summary>A pool of ever softer voices for one effect, whose volumes add up to 1 when all sound together.</summary>
public sealed class AudioClipInfo
{
    private const float FirstGuess = 0.9f;
    private const int MostRefinements = 100;

    public AudioClipInfo(int maxSENum, float initVolume)
    {
        this.maxSENum = maxSENum;
        this.initVolume = initVolume;
        attenuate = NewtonMethod.run(ExcessOfSum, SlopeOfSum, FirstGuess, MostRefinements);
        for (var k = 0; k < maxSENum; k++)
            stockList.Add(k, new SEInfo { index = k, volume = initVolume * MathF.Pow(attenuate, k) });
    }

    public SortedList<int, SEInfo> stockList { get; } = [];
    public List<SEInfo> playingList { get; } = [];
    public int maxSENum { get; }
    public float initVolume { get; }

    /// <summary>The ratio between the volumes of successive voices.</summary>
    public float attenuate { get; }
    public required AudioClip clip { get; init; }

    /// <summary>Hands out the loudest voice in stock, for good.</summary>
    public SEInfo? TakeVoice()
    {
        if (stockList.Count == 0)
            return null;
        var voice = stockList.GetValueAtIndex(0);
        stockList.RemoveAt(0);
        voice.curTime = clip.Length;
        playingList.Add(voice);
        return voice;
    }

    private float Sum(float ratio) => (1 - MathF.Pow(ratio, maxSENum)) / (1 - ratio);

    private float ExcessOfSum(float ratio) => Sum(ratio) - 1 / initVolume;

    private float SlopeOfSum(float ratio) => (Sum(ratio) - maxSENum * MathF.Pow(ratio, maxSENum - 1)) / (1 - ratio);
}
