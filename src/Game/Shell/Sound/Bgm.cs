namespace TubbetShop.Game.Shell;

/// <summary>The numbers of the pieces of music.</summary>
public static class Bgm
{
    // By day, according to the job
    public const int DayCheerful = 1;
    public const int DayMarket = 2;
    public const int DayWaltz = 3;
    public const int DaySneaky = 4;

    // For all jobs
    public const int LastCustomer = 5;
    public const int Night = 6;
    public const int Street = 7;
    public const int KuroyaNight = 8;
    public const int Ending = 9;
}
