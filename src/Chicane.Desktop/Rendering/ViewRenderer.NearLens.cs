namespace Chicane.Desktop.Rendering;

/// <summary>What fades near the lens or the picture's edges, and what fades along with it.</summary>
internal sealed partial class ViewRenderer
{
    /// <summary>
    /// A model wider than this is ground, a wall or a tunnel, which the camera is meant to be close to, and whose
    /// triangles are too big to fade by their corners; unless it asks for a fade of its own (<see cref="Model.NearFade"/>).
    /// </summary>
    private const float FadingRadius = 12;

    /// <summary>As surface.vert's <c>BOTTOM_WHOLE</c>: the share of the picture's height above its bottom edge.</summary>
    private const float BottomFade = 0.26f;

    /// <summary>
    /// The share of each half of the picture's height over which surface.vert thins out what fades (its EDGE_FADE.y).
    /// Farther out than the near fade, it thins out only what has a fade of its own, where the top or bottom edge cuts it.
    /// </summary>
    private const float EdgeBandUp = 0.3f;

    /// <summary>
    /// Metres beyond the fade within which a model may still belong to one that fades (see <see cref="FadesAsOne"/>):
    /// the length of the longest vehicle.
    /// </summary>
    private const float GroupReach = 12;

    /// <summary>
    /// Metres from the lens to the nearest point of its box: a vehicle (see <see cref="FadesAsOne"/>) fades only where it
    /// hides the car that the view follows, or where it comes this near the lens, whose near plane would cut through it
    /// (its corners are some 0.8 m out). One that passes beside the lens farther out stays solid: half faded, a lorry
    /// shows the road's lines through its roof and sides.
    /// </summary>
    private const float LensGuard = 1.5f;

    /// <summary>
    /// Metres: a model with a fade of its own, smaller than this and not part of a vehicle, such as a coin, shrinks away
    /// where it would fade, since half faded near the lens it reads as a ghost of itself.
    /// </summary>
    private const float ShrinkingRadius = 2.5f;

    /// <summary>Metres: the box of the car that the view follows, standing on the road, the length along its own z.</summary>
    private static readonly Vector3 SubjectSize = new(1.9f, 1.4f, 3.8f);

    /// <summary>The share of the followed car's outline in the picture that a vehicle must cover before it fades.</summary>
    private const float HiddenShare = 0.2f;

    /// <summary>This frame's groups with a fading model, each with whether it fades towards the bottom edge too.</summary>
    private readonly Dictionary<Node, bool> _fadingGroups = [];

    /// <summary>Models whole by themselves that are near enough to belong to a fading group, queued once all are known.</summary>
    private readonly List<Beside> _besideFades = [];

    /// <summary>
    /// A wheel whole by itself behind a body that fades would show through it: it joins the body's fade, which leaves it
    /// as it is but for the thinning towards the edges, and hides it behind the body's depth.
    /// </summary>
    private void QueueBesideFades(in View view)
    {
        foreach (var (model, mesh, matrix, box, share, edgeOnly) in _besideFades)
        {
            var group = _fadingGroups.Count == 0 ? null : model.Node.FindInParents<FadesAsOne>()?.Node;
            var bottom = false;
            var joins = group is not null && _fadingGroups.TryGetValue(group, out bottom);
            Queue(model, _store[mesh], matrix, box, share, view, joins ? edgeOnly : 0, joins && bottom);
        }

        _besideFades.Clear();
        _fadingGroups.Clear();
    }

    /// <summary>
    /// The normal of the plane through the eye above which the fade towards the picture's bottom edge ends, pointing up
    /// out of that band; null for a view that fades nothing, or is drawn upside down.
    /// </summary>
    private static Vector3? BottomOf(in View view, float heightAtOne) => view.NearFade > 0 && !view.UpsideDown
        ? view.Rotation * new Vector3(0, 1, (1 - (2 * BottomFade)) * heightAtOne / 2)
        : null;

    private static float DistanceFromEye(in Bounds box, in View view) => Vector3.Distance(Vector3.Clamp(view.Eye, box.Min, box.Max), view.Eye);

    /// <summary>
    /// Whether the box, nearer the lens than the car that the view follows, covers a real share of that car in the
    /// picture. Judged on the picture rather than on the line to the car: a lorry's box, cab, load and mirrors in one,
    /// reaches across that line from the next lane while the lorry itself passes beside the car.
    /// </summary>
    private static bool HidesSubject(in Bounds box, in View view)
    {
        if (view.Subject is not { } subject)
        {
            return true;
        }

        var car = Bounds.Around(Vector3.UnitY * SubjectSize.Y / 2, SubjectSize)
            .Transformed(Matrix4x4.CreateFromQuaternion(subject.DrawRotation) * Matrix4x4.CreateTranslation(subject.DrawPosition));
        return Hiding.Share(box, car, view.ViewProjection) >= HiddenShare;
    }

    /// <summary>Asked only of a model that reaches into the fade, since finding out whether it is the subject climbs the tree.</summary>
    private static bool FadesNearLens(Model model, in Bounds box, in View view) =>
        (model.InWorldSpace || model.NearFade > 0 || model.GoneAheadOfSubject > 0 || box.Extents.Length() < FadingRadius)
        && (view.Subject is not { } subject || !model.Node.IsUnder(subject));

    private readonly record struct Beside(Model Model, Mesh Mesh, Matrix4x4 Matrix, Bounds Box, float Share, float EdgeOnly);
}
