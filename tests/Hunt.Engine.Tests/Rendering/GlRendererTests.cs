/*
 * Checks how the requested antialiasing and the renderer's name settle the mode used. Only Auto
 * looks at the name: software renderers and a missing or empty name get the edge filter, hardware
 * gets multisampling, and an explicit request is kept as it is. The Radeon row also contains
 * "LLVM", so that word alone must not mark a renderer as software.
 */
using Hunt.Engine.Rendering;

namespace Hunt.Engine.Tests.Rendering;

public class GlRendererTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", Antialiasing.Auto, Antialiasing.EdgeFilter)]
    [InlineData("softpipe", Antialiasing.Auto, Antialiasing.EdgeFilter)]
    [InlineData("Google SwiftShader", Antialiasing.Auto, Antialiasing.EdgeFilter)]
    [InlineData(null, Antialiasing.Auto, Antialiasing.EdgeFilter)]
    [InlineData("", Antialiasing.Auto, Antialiasing.EdgeFilter)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", Antialiasing.Auto, Antialiasing.Multisample)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", Antialiasing.Auto, Antialiasing.Multisample)]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", Antialiasing.Multisample, Antialiasing.Multisample)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", Antialiasing.Off, Antialiasing.Off)]
    public void Auto_multisamples_only_on_a_hardware_renderer(string? renderer, Antialiasing requested, Antialiasing expected) =>
        Assert.Equal(expected, GlRenderer.Resolve(requested, renderer));
}
