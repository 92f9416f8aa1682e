using System.Numerics;

namespace Hunt.Engine.Rendering;

/// <summary>
/// A screen shader run over what a camera drew. The fragment shader is GLSL 330 and reads
/// <c>in vec2 fragTexCoord</c>, <c>uniform sampler2D texture0</c> (the camera's picture) and writes
/// <c>out vec4 finalColor</c>. The engine also sets <c>uniform float time</c> (unscaled seconds) and
/// <c>uniform vec2 resolution</c> (pixels) when the shader declares them; other uniforms come from the Set methods.
/// A shader that does not compile is reported once and the effect is skipped.
/// </summary>
public class ImageEffect
{
    readonly Dictionary<string, (int Size, Vector4 Value)> uniforms = new();

    public ImageEffect(string fragmentShader)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(fragmentShader);
        FragmentShader = fragmentShader;
    }

    public string FragmentShader { get; }

    public bool Enabled { get; set; } = true;

    /// <summary>Backend data (the compiled shader); owned by the backend that set it.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Uniform values by name, with their component count (1 to 4); the concrete type spares a boxed enumerator each frame.</summary>
    internal Dictionary<string, (int Size, Vector4 Value)> Uniforms => uniforms;

    public void SetFloat(string name, float value) => uniforms[name] = (1, new Vector4(value, 0f, 0f, 0f));

    public void SetVector(string name, Vector2 value) => uniforms[name] = (2, new Vector4(value, 0f, 0f));

    public void SetVector(string name, Vector3 value) => uniforms[name] = (3, new Vector4(value, 0f));

    public void SetVector(string name, Vector4 value) => uniforms[name] = (4, value);

    public void SetColor(string name, Color value) => uniforms[name] = (4, new Vector4(value.R, value.G, value.B, value.A));

    public float GetFloat(string name) => uniforms.TryGetValue(name, out var u) ? u.Value.X : 0f;

    public Vector4 GetVector(string name) => uniforms.TryGetValue(name, out var u) ? u.Value : Vector4.Zero;
}
