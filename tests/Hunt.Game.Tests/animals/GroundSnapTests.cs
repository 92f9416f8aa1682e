/*
 * Checks that GroundSnap.Apply moves a model to the height of the terrain under it, keeps its X, Z
 * and rotation, and leaves it where it is when the world has no terrain.
 */
using System.Numerics;
using Hunt.Engine.Dynamics;
using Hunt.Engine.Scenes;

namespace Hunt.Game.Tests.animals;

public sealed class GroundSnapTests
{
    [Theory]
    [InlineData(true, 4f, 9f)]
    [InlineData(false, 4f, 40f)]
    public void The_height_comes_from_the_terrain_under_the_model_and_nothing_else_moves(bool terrain, float x, float expected)
    {
        Transform model = null!;
        using var host = GameWorld.Host(_ =>
        {
            if (terrain)
            {
                // Rises 0.5 per unit along X from 2, on an object standing at 5.
                var heights = new float[11, 11];
                // The first index is Z and the second X. At x = 4 the sample is 2 + 0.5 * 4 = 4,
                // and the object's own height of 5 makes it 9.
                for (var z = 0; z <= 10; z++)
                    for (var i = 0; i <= 10; i++)
                        heights[z, i] = 2f + 0.5f * i;
                var ground = new GameObject("Terrain");
                ground.Transform.Position = new Vector3(0f, 5f, 0f);
                ground.AddComponent<Terrain>().SetHeights(10f, 10f, heights);
            }
            model = new GameObject("Model").Transform;
        });
        var turn = Rotation.Euler(0f, 70f, 0f);
        model.SetPositionAndRotation(new Vector3(x, 40f, 3f), turn);

        GroundSnap.Apply(model);

        Assert.Equal(new Vector3(x, expected, 3f), model.Position);
        Assert.Equal(turn, model.Rotation);
    }
}
