namespace Hunt.Content.Tests;

/// <summary>A test of Linux behaviour (display variables, XDG folders), skipped elsewhere.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "Linux only";
    }
}
