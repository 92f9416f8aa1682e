/*
 * Sets Skip off Linux, so xUnit reports the fact as skipped.
 */
namespace Hunt.Engine.Tests;

public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
