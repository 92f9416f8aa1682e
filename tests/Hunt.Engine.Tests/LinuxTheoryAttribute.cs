/*
 * Sets Skip off Linux, so the whole theory is skipped there.
 */
namespace Hunt.Engine.Tests;

public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
