using Chicane.Engine.Scenes;

namespace Chicane.Engine.Graphics;

/// <summary>
/// Marks a node whose models fade near the lens together (see <see cref="Model.NearFade"/>): once one of them fades,
/// the rest are drawn behind the same depth, so that a vehicle shows only its outside as it thins, never its far wheels
/// or its chassis through its sides.
/// </summary>
public sealed class FadesAsOne : Component;
