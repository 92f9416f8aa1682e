using System.Numerics;
using Hunt.Engine.Rendering;
using Hunt.Engine.Scenes;
using Hunt.Engine.Timing;

namespace Hunt.Game;

/// <summary>A light-amplifier look for the camera on its object: green, grainy, dark at the rim.</summary>
public class NightVision : Behaviour
{
    /// <summary>The screen program, found when the effect starts.</summary>
    public string? shader;

    /// <summary>Its green component is the brightness gain.</summary>
    public Color luminence = new(0.2f, 0.8f, 0.2f);
    public float noiseFactor = 0.005f;
    public ImageEffect? mat;

    [CloneIgnore] Camera? view;

    protected override void Start()
    {
        shader = ScreenShaders.Find(ScreenShaders.NightVisionName);
        if (shader is null) return;
        mat = new ImageEffect(shader);
        mat.SetVector("lum", new Vector4(luminence.G));
        mat.SetFloat("noiseFactor", noiseFactor);
        view = GetComponent<Camera>();
        Attach();
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable()
    {
        if (mat is not null) view?.Effects.Remove(mat);
    }

    // Once a frame, before the cameras draw.
    protected override void LateUpdate() => mat?.SetFloat("time", MathF.Sin(Time.GameTime * Time.DeltaTime));

    void Attach()
    {
        if (mat is not null && view && !view!.Effects.Contains(mat)) view.Effects.Add(mat);
    }
}
