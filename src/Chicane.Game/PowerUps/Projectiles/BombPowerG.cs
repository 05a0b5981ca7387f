/*
 * Throws a timed series of bombs from the car's launch point, each toward a random point in a
 * cone. Every bomb is built from the prefab, painted by the thrower's tag and tied to this copy
 * before it enters the scene, and only then given its speed and push. The bomb's own component
 * handles the hit and the fuse.
 */
using Chicane.Game.Foundation;
using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>Lobs bombs into a cone ahead of the car; their number grows with the level.</summary>
public sealed class BombPowerG() : PowerUpBase(nameof(BombPower), PowerType.AOE)
{
    private const float TrailAlpha = 50 / 255f;

    public required BombThrow Throw { get; init; }

    /// <summary>The paint that tells the player's own bombs from those to avoid.</summary>
    public required Color playerBombMaterial { get; init; }

    public required Color enemyBombMaterial { get; init; }

    public override float GetAOERadius() => 35;

    public override Vector3 GetAOEOffset() => new(0, 0, 35);

    /// <summary>
    /// The throw settings and both paints are required, so they are passed on here; the sprite and
    /// the prefab are copied by the helper.
    /// </summary>
    public override Node CreatePowerGameObjectForPool() => SpawnCopy(
        "BombPowerPoolObject",
        new BombPowerG { Throw = Throw, playerBombMaterial = playerBombMaterial, enemyBombMaterial = enemyBombMaterial });

    /// <summary>
    /// Picks a point on the disc that closes the cone. At a spot angle of 90 and a range of 10, the
    /// radius is tan 45° × 10 = 10.
    /// </summary>
    public Vector3 RandomSpotLightCirclePoint(Node FireTransform)
    {
        float radius = MathF.Tan(Throw.spotAngle / 2 * Num.DegToRad) * Throw.range;
        return FireTransform.Position + FireTransform.ToWorldDirection(new Vector3(Rng.Game.InCircle() * radius, Throw.range));
    }

    protected override void Use(int level) => Run(FireBombsAtRandomPoints(
        _CarPowerTpoints.powerupsFolder.ProjectilePowerPoint, _PowerUpsDataBase.BombPower.GetBombAttributes(level).TheAmount));

    private IEnumerator<Wait> FireBombsAtRandomPoints(Node FireTransform, float amount)
    {
        // The amount is a float and is compared as such, so a fraction adds a whole bomb: 2.5
        // gives 3.
        for (int i = 0; i < amount; i++)
        {
            // Normalizing cancels the range, so only the spot angle shapes the scatter.
            var direction = (RandomSpotLightCirclePoint(FireTransform) - FireTransform.Position).Normalized;
            float along = Rng.Range(Throw.minForceAmmount, Throw.maxForceAmount);
            float up = Rng.Range(Throw.minYForceAmount, Throw.maxYForceAmount);
            var body = MakeBomb(FireTransform.Position).Get<Body>();
            // Starts the bomb at the car's present speed, so that the push is relative to the
            // moving car and the car doesn't run into its own bomb.
            body.Velocity = _RigidBody.Velocity;
            // Scaled axis by axis in world space: the upward force multiplies only the direction's
            // Y, so a level throw gets no lift from it.
            body.AddForce(direction * new Vector3(along, up, along));
            yield return Wait.Seconds(Throw._bombFireInterval);
        }
    }

    private Node MakeBomb(Vector3 position)
    {
        var bomb = PowerPrefab!();
        // Any other tag logs an error, and the bomb still flies, in the prefab's own colours.
        Color? paint = TheCarStats.Node.Tag switch
        {
            Tags.Player => playerBombMaterial,
            Tags.Opponents => enemyBombMaterial,
            _ => null,
        };
        if (paint is { } own)
        {
            bomb.AllInChildren<Model>(includeInactive: true).ForEach(model => model.Paint = own);
            var trail = bomb.GetInChildren<Trail>();
            (trail.StartColor, trail.EndColor) = (own.WithAlpha(TrailAlpha), own.WithAlpha(0));
        }
        else
        {
            Log.Error("Car doesn't have 'Player' or 'Opponents' tag");
        }

        // Set before the spawn, because a collision reads it to spare the thrower's own collider
        // and to credit the hit.
        bomb.Get<BombPowerF>().ThePowerUP = this;
        return bomb.Spawn(position, Quaternion.Identity);
    }
}
