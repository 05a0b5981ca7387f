using Chicane.Engine.Physics.Solver;

namespace Chicane.Engine;

public sealed partial class World
{
    internal Simulation Physics { get; } = new();
}
