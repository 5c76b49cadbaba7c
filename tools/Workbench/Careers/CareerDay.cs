namespace TubbetShop.Workbench;

/// <summary>Where a career stood at the end of one day, and what that day brought.</summary>
public sealed record CareerDay(
    int Day,
    UserData.JobId Job,
    int Rank,
    int Goal,
    long Sales,
    int Taps,
    int Customers,
    int Withered,
    int Purchases,
    int Endings
);
