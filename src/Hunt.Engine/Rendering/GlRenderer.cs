using System.Runtime.InteropServices;

namespace Hunt.Engine.Rendering;

/// <summary>What OpenGL says draws the window, read from the current context; Raylib does not pass it on.</summary>
internal static unsafe class GlRenderer
{
    const uint GlRendererName = 0x1F01;

    static readonly string[] softwareNames = ["llvmpipe", "softpipe", "swrast", "software rasterizer", "swiftshader", "gdi generic", "basic render", "apple software"];

    /// <summary>The GL_RENDERER string of the current context, or null when the GL library or the context does not answer.</summary>
    public static string? Name()
    {
        var library = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (!NativeLibrary.TryLoad(library, out var handle)) return null;
        if (!NativeLibrary.TryGetExport(handle, "glGetString", out var export)) return null;
        var text = ((delegate* unmanaged<uint, byte*>)export)(GlRendererName);
        return text is null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    /// <summary>Whether a renderer is one that rasterises on the CPU; an unknown one counts as software, the cautious guess.</summary>
    public static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer)) return true;
        foreach (var name in softwareNames)
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The smoothing to use for a request on a renderer: <see cref="Antialiasing.Auto"/> picks by the renderer.</summary>
    public static Antialiasing Resolve(Antialiasing requested, string? renderer) => requested switch
    {
        Antialiasing.Auto => IsSoftware(renderer) ? Antialiasing.EdgeFilter : Antialiasing.Multisample,
        _ => requested,
    };
}
