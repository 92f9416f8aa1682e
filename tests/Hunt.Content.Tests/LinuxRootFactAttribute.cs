namespace Hunt.Content.Tests;

/// <summary>A test that needs root on Linux, such as one that mounts a folder read-only.</summary>
public sealed class LinuxRootFactAttribute : FactAttribute
{
    public LinuxRootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) Skip = "needs root on Linux";
    }
}
