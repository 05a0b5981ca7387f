using Chicane.Engine.Scenes;

namespace Chicane.Engine.Physics.Solver;

/// <summary>The colliders that a query looks at.</summary>
internal readonly record struct QueryFilter(LayerMask Layers, bool Triggers, Body? Ignoring = null);
