using System.Runtime.InteropServices;

namespace Hunt.Engine.Tests;

/// <summary>
/// Runs code as an ordinary user would meet file permissions, also when the tests run as root: on a thread of
/// its own that gives up the capabilities that let root read and search any folder. Linux only.
/// </summary>
public static partial class WithoutPermissionBypass
{
    const uint CapabilityVersion3 = 0x20080522;
    const uint DacOverride = 1u << 1;
    const uint DacReadSearch = 1u << 2;

    public static T Run<T>(Func<T> work)
    {
        T result = default!;
        Exception? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                DropOnThisThread();
                result = work();
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        Assert.True(thread.Join(TimeSpan.FromSeconds(20)), "the work did not finish");
        if (failure is not null) throw new InvalidOperationException("the work failed", failure);
        return result;
    }

    static unsafe void DropOnThisThread()
    {
        var header = stackalloc uint[2] { CapabilityVersion3, 0 };
        var data = stackalloc uint[6];
        Assert.Equal(0, CapGet(header, data));
        data[0] &= ~(DacOverride | DacReadSearch);
        Assert.Equal(0, CapSet(header, data));
    }

    [LibraryImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static unsafe partial int CapGet(uint* header, uint* data);

    [LibraryImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static unsafe partial int CapSet(uint* header, uint* data);
}
