/*
 * Builds and moves the ring of blocks round a car, on orders from ShieldPowerG. All blocks are
 * made once, hidden, and are then shown and hidden by index, so a shield spawns nothing. Spread
 * must come before Show, because it tells by a block's Active flag whether to glide or jump.
 */
using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.PowerUps.Self;

/// <summary>The blocks that circle a shielded car, each in a container that sets its angle.</summary>
public sealed class ShieldFolder : Component
{
    public List<Node> shields { get; } = [];
    public required Template _shieldPrefab { get; init; }
    public required Node _shieldContainersParent { get; init; }
    public required IReadOnlyList<ParticleEmitter> shieldParticles { get; init; }

    public void Show(int index) => shields[index].Grow(ShieldPowerG.shieldActivatedScale, ShieldPowerG.scaleDuration);

    public void Hide(int index) => shields[index].Shrink(ShieldPowerG.shieldDeactivatedScale, ShieldPowerG.scaleDuration, Ease.InBack);

    /// <summary>Spaces the first blocks evenly round the car: those on show glide, the others jump.</summary>
    public void Spread(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var container = shields[i].Parent!;
            // In whole degrees: 3 blocks stand at 0, 120 and 240. A count of 0 never gets here, so
            // nothing is divided by zero.
            var angle = Vector3.Up * (360 / count * i);
            // A glide left over from an earlier spread would otherwise go on pulling the container
            // to its old angle.
            container.StopTweens();
            if (shields[i].Active)
            {
                container.TurnLocalTo(angle, ShieldPowerG.durationToNormalizeShieldRotation).Eased(Ease.OutQuad);
            }
            else
            {
                container.LocalEuler = angle;
            }
        }
    }

    public void SetParticles(bool playing)
    {
        foreach (var particles in shieldParticles)
        {
            particles.SetEmitting(playing);
        }
    }

    protected override void OnCreate()
    {
        var powers = ScriptableObjectReferences.Instance.PowerUpsDatabase;
        // Stocked for the highest upgrade level, so that the index of a block at a lower level has
        // its entry too.
        while (shields.Count < powers.ShieldPower.GetShieldPowerAttributes(powers.MaxPowerUpgradeLevel).TheBlocks)
        {
            var block = _shieldPrefab().Inactive();
            block.LocalScale = ShieldPowerG.shieldDeactivatedScale;
            new Node("Shield Container").With(block).Spawn(_shieldContainersParent);
            shields.Add(block);
        }
    }
}
