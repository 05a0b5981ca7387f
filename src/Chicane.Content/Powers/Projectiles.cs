using Chicane.Content.Effects;
using Chicane.Content.Props;
using Chicane.Content.Sounds;
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Projectiles;

namespace Chicane.Content.Powers;

/// <summary>The things that powers put into the world.</summary>
internal static class Projectiles
{
    // A missile crosses the gap to the car ahead in a fifth of a second, too soon to be seen; its ribbon stays a while, but
    // not long: a missile that climbs or corkscrews away leaves one across the sky that outlives its hit.
    private const float TrailSeconds = 0.4f;

    // Metres from the firing car.
    private const float BarrageClearance = 20;

    public static Node Rocket()
    {
        var body = Burning(PowerMeshes.Rocket, tail: 1.9f, Fx.Fire).With(new Sounding(Sfx.RocketFlight));
        var mark = PowerMeshes.TargetMark.ToNode("TargetMark").Inactive().With(new Spin(Vector3.Up * 120));
        return Flying("Rocket", new Corkscrew(radius: 1.8f, turnsPerSecond: 2), Wake(Fx.Fire, mark), new RocketPowerF
        {
            selfCollider = Fuse(),
            _rocketPivot = body,
            _rocketMeshRenderer = body.Get<Model>(),
            _smokeTrail = PowerEffects.SmokeTrail(1.2f).Get<ParticleEmitter>(),
            HitEffect = PowerEffects.RocketHit,
            MissEffect = PowerEffects.RocketMiss().Get<ParticleEmitter>(),
            _aimAssist = true,
            _ignoreTargetNumberToPerformAimAssist = true,
            _aimAssistSphereRadius = PowerTuning.Current.AimRadius,
            _aimAssistSphereZOffset = PowerTuning.Current.AimDistance,
        });
    }

    public static Node BarrageRocket()
    {
        // A burst of them leaves in a second from under the chase camera's nose: they slip out beside the roof and
        // light up only once clear of the car, else their flares and ribbons stand over the driver's head.
        var body = Burning(PowerMeshes.Dart, tail: 1.3f, Fx.Ember, flare: 0.45f);
        var wake = Wake(Color.White, mark: null, BarrageClearance, [.. body.Children]);
        var path = new Corkscrew(radius: 4, turnsPerSecond: 3.5f, beside: new Vector3(1.3f, 1, -2), openingSeconds: 0.2f);
        return Flying("BarrageRocket", path, wake, new BarragePowerF
        {
            selfCollider = Fuse(),
            _rocketMeshRenderer = body.Get<Model>(),
            _smokeTrail = PowerEffects.SmokeTrail(0.8f, delay: 0.15f).Get<ParticleEmitter>(),
            HitEffect = PowerEffects.BarrageHit,
            MissEffect = PowerEffects.Firework(play: false, local: false).Get<ParticleEmitter>(),
            _rocketTrail = wake.Ribbons[0],
            _rocketMaterials = PowerEffects.HotShells,
        });
    }

    private const float BombScale = 0.8f;

    public static Node Bomb() => new Node("Bomb", Layers.Projectiles)
        .With(
            new Body { Mass = 1, Drag = 0.15f, Bounciness = 0.45f, IsFast = true },
            Collider.Sphere(1.15f),
            new BombPowerF { HitEffect = PowerEffects.BombHit, MissEffect = PowerEffects.BombMiss },
            new BlobShadow(2.1f, 2.1f) { GroundLayers = LayerMask.Of(Layers.Ground) },
            Fx.Streak(Color.White, 1.2f, 0.1f),
            new Sounding(Sfx.BombDrop))
        // Its spikes reach the collider, about one and a half wheels high: whole, the shell was larger than a kart's body.
        .With(PowerMeshes.Bomb.ToNode("Shell").Scaled(BombScale).With(Fx.Sparks(play: true).At(0.15f, 1.6f, 0).Turned(pitch: -90).Scaled(0.6f))
            .FadesNearLens(NearLens.Race));

    private static Node Fuse() => new Node("Fuse", Layers.Projectiles).With(Trigger.Sphere(1.2f));

    // Over twice the mesh's size: at the chase camera's distance a missile any smaller is a speck within a second. At
    // three times, just ahead of the lens its tail and fins stood larger than the car that it flew at.
    // The flare is the tail's glow, sized in the body's own units.
    private static Node Burning(Mesh mesh, float tail, Color glow, float flare = 1) => mesh.ToNode("Body").Scaled(2.3f).Inactive().With(
        Fx.Flame(Fx.Fire).At(0, 0, -tail).Turned(yaw: 180).Scaled(tail),
        Fx.Layers("Flare", play: true, new ParticleStyle
        {
            Material = FxMaterials.Star,
            Local = true,
            Burst = 1,
            Rate = 30,
            MostParticles = 3,
            Life = 0.08f,
            Size = (1.1f * flare, 1.6f * flare),
            Colors = [glow, glow.Lighter(0.6f)],
        }).At(0, 0, -tail));

    /// <summary>A broad ribbon of <paramref name="color"/> round a white-hot core; the first is the one to tint.</summary>
    private static MissileWake Wake(Color color, Node? mark, float clearance = 0, Node[]? flames = null)
    {
        // No wider: a ribbon fades out within a few widths of the camera, and a missile leaves from under its nose.
        Trail[] ribbons = [Fx.Streak(color, 1.4f, TrailSeconds), Fx.Streak(Color.White, 0.55f, TrailSeconds * 0.6f)];
        return new MissileWake(ribbons, mark, clearance, flames ?? []);
    }

    private static Node Flying(string name, Corkscrew path, MissileWake wake, HoveringRocket rocket) => new Node(name, Layers.Projectiles)
        .With(new Body { Mass = 1, UsesGravity = false }, rocket, wake)
        .With(rocket.selfCollider, rocket._smokeTrail.Node.At(0, 0, -2), rocket.MissEffect.Node)
        .With(new Node("Looks").With(path).With(rocket._rocketMeshRenderer.Node));
}
