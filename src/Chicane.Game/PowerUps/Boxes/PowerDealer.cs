using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Boxes;

/// <summary>Chooses which of the candidates a box gives.</summary>
public sealed class PowerDealer
{
    private const int TopLevel = 3;
    private const float HeaviestWeight = 5;

    private static readonly string[] FirstPickOrder =
    [
        nameof(NosPower), nameof(NosRocket), nameof(RocketPower), nameof(ShieldPower),
        nameof(BarragePower), nameof(CurrentPower), nameof(GhostPower), nameof(BombPower),
    ];

    private readonly HashSet<string> _pickedFirst = [];

    /// <summary>By rarity, which <paramref name="step"/> evens out. The draw runs from 0 to 1.</summary>
    public static IPowerUp PickForOpponent(List<IPowerUp> candidates, int step, float draw)
    {
        float Weight(IPowerUp power) => Num.Clamp(power.PickupProbability + step, 1, HeaviestWeight);
        float total = candidates.Sum(Weight);
        float share = 0;
        return candidates.Find(power => (share += Weight(power) / total) >= draw) ?? candidates[^1];
    }

    /// <summary>Fully upgraded powers come first, once each; then comes one random pick, and the round begins again.</summary>
    public IPowerUp PickForPlayer(List<IPowerUp> candidates, Func<string, int> levelOf, Random random)
    {
        foreach (string tag in FirstPickOrder)
        {
            var power = candidates.Find(each => each.tagToGetPowerupUpgradeLevel == tag);
            if (power is not null && levelOf(tag) == TopLevel && _pickedFirst.Add(tag))
            {
                return power;
            }
        }

        _pickedFirst.Clear();
        return random.Pick(candidates);
    }
}
