namespace TubbetShop.Game.Data;

/// <summary>One job and what it takes to be offered it.</summary>
public sealed class JobSetting
{
    public int Id = -1;
    public string Name = "";
    public int KaihouTiming; // the job-change tier that opens it
    public string Tokusei = "1,0";
    public string Text = "";
    public int HitsuyouTotalSaidaiRankBonus; // stars needed

    /// <summary>Reads the stars needed from the second number of <see cref="Tokusei"/>, or its only one.</summary>
    public void SetupTokuseiString()
    {
        var parts = Tokusei.Split(',', StringSplitOptions.TrimEntries);
        var stars = parts[Math.Min(1, parts.Length - 1)];
        if (!int.TryParse(stars, out HitsuyouTotalSaidaiRankBonus))
            Log.Write($"Tokusei: '{stars}' is not a whole number");
    }
}
