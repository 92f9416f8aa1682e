using System.Numerics;
using Raylib_cs;

namespace Hunt.Engine.Rendering;

/// <summary>
/// Off-screen pictures for cameras with image effects: the camera draws into one, each effect's shader copies it
/// into the other, and the last one lands on the screen in the camera's rectangle.
/// </summary>
internal sealed class RaylibEffectChain : IDisposable
{
    readonly RenderTexture2D[] targets = new RenderTexture2D[2];
    readonly HashSet<ImageEffect> broken = new();
    readonly List<ImageEffect> compiled = new();
    readonly List<ImageEffect> active = new();
    int width;
    int height;

    /// <summary>The enabled effects of a camera whose shaders compile (the others are reported once and skipped).</summary>
    public List<ImageEffect> Active(Camera camera)
    {
        active.Clear();
        foreach (var effect in camera.Effects)
        {
            if (effect is null || !effect.Enabled || broken.Contains(effect)) continue;
            if (Program(effect) is null) continue;
            active.Add(effect);
        }
        return active;
    }

    /// <summary>Starts drawing the camera into the first off-screen picture.</summary>
    public void Begin(int w, int h)
    {
        if (w != width || h != height || targets[0].Id == 0)
        {
            Release();
            width = w;
            height = h;
            targets[0] = Raylib.LoadRenderTexture(w, h);
            targets[1] = Raylib.LoadRenderTexture(w, h);
        }
        Raylib.BeginTextureMode(targets[0]);
    }

    /// <summary>
    /// Runs the effects over the picture and puts the result at the camera's pixel rectangle: on the screen, or in
    /// <paramref name="output"/> (the frame's off-screen picture), which then stays the target of the frame.
    /// </summary>
    public void Finish(List<ImageEffect> effects, (float X, float Y, float Width, float Height) rect, int screenHeight, RenderTexture2D? output)
    {
        Raylib.EndTextureMode();
        var source = 0;
        for (var i = 0; i < effects.Count; i++)
        {
            var last = i == effects.Count - 1;
            var program = Program(effects[i])!;
            Rectangle destination;
            if (last)
            {
                if (output is { } frame) Raylib.BeginTextureMode(frame);
                destination = new Rectangle(rect.X, screenHeight - rect.Y - rect.Height, rect.Width, rect.Height);
            }
            else
            {
                Raylib.BeginTextureMode(targets[1 - source]);
                destination = new Rectangle(0, 0, width, height);
            }
            Raylib.BeginShaderMode(program.Shader);
            program.Set("time", Timing.Time.UnscaledTime);
            program.Set("resolution", new Vector2(width, height));
            foreach (var (name, (size, value)) in effects[i].Uniforms)
            {
                switch (size)
                {
                    case 1: program.Set(name, value.X); break;
                    case 2: program.Set(name, new Vector2(value.X, value.Y)); break;
                    case 3: program.Set(name, new Vector3(value.X, value.Y, value.Z)); break;
                    default: program.Set(name, value); break;
                }
            }
            var picture = targets[source].Texture;
            Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, -picture.Height), destination, Vector2.Zero, 0f, Raylib_cs.Color.White);
            Raylib.EndShaderMode();
            if (!last)
            {
                Raylib.EndTextureMode();
                source = 1 - source;
            }
        }
    }

    RaylibShaderProgram? Program(ImageEffect effect)
    {
        if (effect.BackendHandle is RaylibShaderProgram existing) return existing;
        var program = RaylibShaderProgram.Load(null, effect.FragmentShader, effect.GetType().Name);
        if (program is null) broken.Add(effect);
        else
        {
            effect.BackendHandle = program;
            compiled.Add(effect);
        }
        return program;
    }

    void Release()
    {
        foreach (var t in targets)
            if (t.Id != 0) Raylib.UnloadRenderTexture(t);
        targets[0] = targets[1] = default;
    }

    public void Dispose()
    {
        Release();
        foreach (var effect in compiled)
        {
            (effect.BackendHandle as RaylibShaderProgram)?.Dispose();
            effect.BackendHandle = null;
        }
        compiled.Clear();
    }
}
