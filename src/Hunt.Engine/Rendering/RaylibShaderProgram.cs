/*
 * Wraps one compiled raylib shader so that callers set uniforms by name. Load compiles and is the
 * way in, since the constructor is private; it returns an instance only for a shader that really
 * built. Each Set or SetArray overload picks the matching GLSL type and goes through a private
 * generic method, which asks Location for the index and sends the value only if the shader has
 * that uniform.
 */
using System.Numerics;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>A compiled shader with its uniform locations looked up once.</summary>
internal sealed unsafe class RaylibShaderProgram : IDisposable
{
    /// <summary>
    /// Holds negative results too, so a name the shader lacks is looked up once.
    /// </summary>
    readonly Dictionary<string, int> locations = new();

    RaylibShaderProgram(Shader shader, string name)
    {
        Shader = shader;
        Name = name;
    }

    public Shader Shader { get; }

    public string Name { get; }

    /// <summary>Compiles; null (and one log line) when the driver rejects it.</summary>
    public static RaylibShaderProgram? Load(string? vertex, string fragment, string name)
    {
        var shader = vertex is null ? LoadWithDefaultVertex(fragment) : Raylib.LoadShaderFromMemory(vertex, fragment);
        // On failure raylib can hand back its built-in shader, so a nonzero id alone does not
        // prove success.
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Platform.Log.Error($"shader '{name}' did not compile; what uses it is not drawn");
            return null;
        }
        return new RaylibShaderProgram(shader, name);
    }

    static Shader LoadWithDefaultVertex(string fragment)
    {
        // The native side reads up to a zero byte, which GetBytes does not add.
        var bytes = System.Text.Encoding.UTF8.GetBytes(fragment + "\0");
        fixed (byte* code = bytes) return Raylib.LoadShaderFromMemory(null, (sbyte*)code);
    }

    public int Location(string name)
    {
        if (!locations.TryGetValue(name, out var loc))
        {
            loc = Raylib.GetShaderLocation(Shader, name);
            locations[name] = loc;
        }
        return loc;
    }

    public void Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public void Set(string name, int value) => Set(name, value, ShaderUniformDataType.Int);

    public void Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, value, ShaderUniformDataType.Vec4);

    /// <summary>
    /// Alpha is not sent; the uniform must be a vec3.
    /// </summary>
    public void Set(string name, Color color) => Set(name, new Vector3(color.R, color.G, color.B));

    public void SetArray(string name, Vector4[] values, int count) => SetArray(name, values, ShaderUniformDataType.Vec4, count);

    public void SetArray(string name, Vector3[] values, int count) => SetArray(name, values, ShaderUniformDataType.Vec3, count);

    void Set<T>(string name, T value, ShaderUniformDataType type) where T : unmanaged
    {
        var loc = Location(name);
        // GLSL compilers drop unused uniforms, whose location is then -1.
        if (loc >= 0) Raylib.SetShaderValue(Shader, loc, value, type);
    }

    void SetArray<T>(string name, T[] values, ShaderUniformDataType type, int count) where T : unmanaged
    {
        var loc = Location(name);
        // count must not exceed values.Length, as that many elements are read.
        if (loc >= 0 && count > 0) Raylib.SetShaderValueV(Shader, loc, values, type, count);
    }

    public void Dispose() => Raylib.UnloadShader(Shader);
}
