using Chicane.Engine.Physics.Solver;

namespace Chicane.Engine;

public sealed partial class World
{
    internal Simulation Physics { get; private set; } = new();

    /// <summary>Has components that are enabled from now on join another simulation. Returns the one that they joined.</summary>
    internal Simulation LendPhysics(Simulation simulation)
    {
        var before = Physics;
        Physics = simulation;
        return before;
    }
}
