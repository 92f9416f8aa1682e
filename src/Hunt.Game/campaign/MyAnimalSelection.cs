using System.Numerics;
using Hunt.Engine.Scenes;

namespace Hunt.Game;

/// <summary>Keeps its object five units in front of its target, on the −z side, following it.</summary>
public class MyAnimalSelection : Behaviour
{
    static readonly Vector3 offset = new(0f, 0f, 5f);

    public GameObject? target;

    protected override void Update()
    {
        if (target is { } followed && followed) Transform.Position = followed.Transform.Position - offset;
    }
}
