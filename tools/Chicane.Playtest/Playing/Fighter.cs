using Chicane.Game.Foundation;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Setup;

namespace Chicane.Playtest.Playing;

/// <summary>A <see cref="RaceBot"/> that goes for the boxes and fires what it gets, keeping attacks until a car is in its sights.</summary>
public sealed class Fighter(Player player)
{
    private static readonly Key[] Keys = [Key.Space, Key.E];

    private readonly RaceBot _bot = new(player) { Targets = Scene.FindAllTagged(Tags.PowerBox) };

    /// <summary>
    /// Counts the frames in which the race moved, from the world's count when it took the wheel, so that the taps keep
    /// their beat across a pause of any length.
    /// </summary>
    private int _beat = Clock.FrameCount;

    private float _drivenAt = Clock.Time;

    /// <summary>Brakes when it leads, so that there is always somebody to shoot at.</summary>
    public bool StaysInThePack { get; init; }

    /// <summary>Which powers to hold back for now, though they are worth using.</summary>
    public Func<IPowerUp, bool> Keeps { get; init; } = _ => false;

    /// <summary>Chooses the keys for the next frame.</summary>
    public void Drive()
    {
        _bot.Drive();
        if (StaysInThePack && RankManager.instance.playerpositionint <= 2 && RaceBot.Car.speed > 120)
        {
            player.Hold(Key.Down);
        }

        (_beat, _drivenAt) = (_beat + (Clock.Time > _drivenAt ? 1 : 0), Clock.Time);
        bool tapping = _beat % 8 < 4;
        var slots = RaceBot.Car.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary;
        for (int slot = 0; slot < Keys.Length; slot++)
        {
            // A button that is still filling ignores its key, so the key is tapped until the slot is free.
            player.Hold(Keys[slot], tapping && slots.TryGetValue(slot, out var power) && IsWorthUsing(power) && !Keeps(power));
        }
    }

    private static bool IsWorthUsing(IPowerUp power)
    {
        float reach = power.GetPowerType() == PowerType.Projectile ? 70 : 35;
        foreach (var other in OpponentsSpawner.SpawnedOpponents)
        {
            var seen = RaceBot.Car.Node.ToLocal(other.Position);
            if (seen.Z > 12 && seen.Z < reach && MathF.Abs(seen.X) < seen.Z * 0.2f)
            {
                return true;
            }
        }

        return power.GetPowerType() is PowerType.Boost or PowerType.Defensive;
    }
}
