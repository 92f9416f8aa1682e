namespace Hunt.Engine.Tests;

/// <summary>A test that needs root on Linux, such as one that mounts a small disk of its own.</summary>
public sealed class LinuxRootFactAttribute : FactAttribute
{
    public LinuxRootFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess) Skip = "needs root on Linux";
    }
}
