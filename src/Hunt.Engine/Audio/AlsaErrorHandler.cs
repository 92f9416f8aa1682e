using System.Runtime.InteropServices;

namespace Hunt.Engine.Audio;

/// <summary>
/// The ALSA library writes its device errors straight to stderr, eight lines on a machine without a sound card;
/// a handler that drops them keeps the console for the game. The game says itself when there is no sound.
/// </summary>
internal static unsafe class AlsaErrorHandler
{
    static bool tried;

    /// <summary>Installs the handler once, on Linux, when the ALSA library is there; anything else leaves ALSA as it was.</summary>
    public static void Install()
    {
        if (tried || !OperatingSystem.IsLinux()) return;
        tried = true;
        // The library stays loaded: the handler must outlive every later call into it.
        if (!NativeLibrary.TryLoad("libasound.so.2", out var library)) return;
        if (!NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    /// <summary>
    /// The C handler is variadic; this one takes only the fixed arguments, which is safe because it never reads the rest.
    /// </summary>
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
