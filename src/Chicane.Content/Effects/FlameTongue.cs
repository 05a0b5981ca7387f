namespace Chicane.Content.Effects;

/// <summary>
/// The solid body of a jet: whole in the frame its emitter starts, so that a boost answers at once; it flickers for as
/// long as the emitter emits and then dies down.
/// </summary>
internal sealed class FlameTongue(ParticleEmitter emitter, Model body) : Component
{
    private const float ShrinkPerSecond = 12;

    private static readonly Dictionary<Color, Mesh> Meshes = [];
    private static readonly Material Unlit = Material.Solid with { Unlit = true };

    private float _size;

    public static Node Build(ParticleEmitter emitter, Color color)
    {
        if (!Meshes.TryGetValue(color, out var mesh))
        {
            Meshes[color] = mesh = Shells(color).ToMesh();
        }

        var body = new Model(mesh, Unlit) { CastsShadow = false, Enabled = false };
        return new Node("Tongue").With(body, new FlameTongue(emitter, body));
    }

    protected override void OnLateFrame()
    {
        _size = emitter.IsEmitting ? 1 : Num.MoveTowards(_size, 0, ShrinkPerSecond * Clock.Delta);
        body.Enabled = _size > 0;
        if (body.Enabled && Clock.Delta > 0)
        {
            float width = Rng.Cosmetic.Between(0.9f, 1.1f);
            Node.LocalScale = _size * new Vector3(width, width, Rng.Cosmetic.Between(0.78f, 1.15f));
            Node.Turned(roll: Rng.Cosmetic.Between(0, 360));
        }
    }

    // Only the far wall of an inside-out shell is drawn, so the hotter ones show through it from any side, without blending.
    private static Shape Shells(Color color)
    {
        var rim = new Color(color.R * color.R, color.G * color.G * color.G, color.B * color.B);
        var shell = Shapes.Lathe(Outline.Of(0.45f, 0, 1, 0.22f, 0.62f, 0.55f, 0, 1), 6);
        var licks = Shapes.Cone(0.13f, 1.15f, 3).Turned(x: 9).At(0, 0.5f, 0.27f).Around(3);
        return Shape.Merge(
            (shell.Scaled(0.36f, 2.2f, 0.36f) + licks).InsideOut().Gradient(color, rim),
            shell.Scaled(0.27f, 1.7f, 0.27f).At(0, 0.05f, 0).InsideOut().Colored(color.R > color.B ? Fx.Ember : color.Lighter(0.35f)),
            shell.Scaled(0.17f, 1.15f, 0.17f).At(0, 0.1f, 0).Colored(Color.White)).Pointing(Vector3.Forward);
    }
}
