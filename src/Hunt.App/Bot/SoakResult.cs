namespace Hunt.App.Bot;

/// <summary>How a long session went: hunts won, exceptions logged, what was wrong with the save, and memory before and after.</summary>
public sealed record SoakResult(
    int Hunts,
    int Won,
    int Exceptions,
    IReadOnlyList<string> Problems,
    SoakRun.Memory AfterFirst,
    SoakRun.Memory AfterLast,
    TimeSpan HuntTime)
{
    /// <summary>How much more the process held after the last hunt than after the first, as a fraction, managed and resident.</summary>
    public (double Managed, double Resident) Growth =>
        ((AfterLast.ManagedBytes - AfterFirst.ManagedBytes) / (double)AfterFirst.ManagedBytes,
         (AfterLast.ResidentBytes - AfterFirst.ResidentBytes) / (double)AfterFirst.ResidentBytes);
}
