/*
 * Lets physics tests advance the world one fixed step at a time and gives them a flat square mesh
 * to collide with.
 */
namespace Chicane.Engine.Tests.Physics;

public abstract class PhysicsTest : EngineTest
{
    protected void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            // The tiny surplus keeps rounding from leaving a frame just short of a whole step.
            World.Frame(Clock.StepLength + 1e-7);
        }
    }

    /// <summary>A square that faces up before it is turned.</summary>
    protected static Node Sheet(string name, float size)
    {
        Vertex[] corners = [Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1)];
        return new Node(name).With(Collider.Mesh(new Mesh(corners, [0, 1, 2, 0, 2, 3])));

        Vertex Corner(float x, float z) => new(new Vector3(x, 0, z) * size / 2, Vector3.Up, default);
    }
}
