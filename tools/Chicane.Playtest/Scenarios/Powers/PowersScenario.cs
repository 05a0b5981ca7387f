using Chicane.Game.Foundation;
using Chicane.Game.PowerUps;
using Chicane.Game.PowerUps.Current;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Hits;
using Chicane.Game.PowerUps.Projectiles;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Progression.Cars;
using Chicane.Game.Race.Cars;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Tracks;
using Chicane.Game.Race.Waypoints;
using Chicane.Playtest.Playing;
using Chicane.Playtest.Scenarios.Race;

namespace Chicane.Playtest.Scenarios.Powers;

/// <summary>Races in the pack, over and over, until every power has been seen to do its work.</summary>
public sealed class PowersScenario : Scenario
{
    private const int MostRaces = 15;
    private const int TopLevel = 3;

    /// <summary>A sight's delay when it has no picture.</summary>
    private const float Unpictured = -1;

    /// <summary>A node of the progression loop at which the opponents share the player's deck and go for the player.</summary>
    private const int Showdown = 12;

    public override string Name => "powers";

    public override string Summary => "Takes all eight powers from boxes and fires them by key; the opponents fight back.";

    public override IReadOnlyList<Action<Player>> Sittings => [Play, Attack];

    private static Bexil_CarControllerV3 Car => RaceBot.Car;

    private static CarPowerTpoints Gadgets => Car.Node.Get<CarPowerTpoints>();

    private static PowerupsFolder Folder => Gadgets.powerupsFolder;

    private static CarStatus Status => Car._carStatsRef.GetCarStats();

    private static bool Shielded => Folder.shieldFolderRef.shields.Exists(block => block.Active);

    private static Collider Hull => Car.Node.Get<CarPhysicalStuff_References>().MainCollider;

    protected override void Play(Player player) => RaceUntilSeen(
        player,
        "defence",
        [nameof(NosPower), nameof(NosRocket), nameof(GhostPower), nameof(ShieldPower), nameof(RocketPower)],
        [
            new("two-held", 0, () => Car.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary.Count == 2),
            new("nos", 0.5f, () => IsSpedUpBy(BoostCauses.NosPower, 1.6f) && Gadgets.CarNosBottleObject.Active),
            new("nos-rocket", 0.5f, () => IsSpedUpBy(BoostCauses.NosRocket, 1.6f) && Folder.NosRocketPowerObject.Active),
            // Alone, since a shield's blocks would hide what tells the ghost apart.
            new("ghost", 0.4f, () => IsSpedUpBy(nameof(GhostPower), 1.3f) && Hull.Node.Layer == Layers.GhostCars && !Shielded),
            new("shield", 0.4f, () => Folder.shieldFolderRef.shields.Count(block => block.Active) == 4),
            new("shield-blocks", 0.2f, () => Car.Node.FindInChildren<PowerBlockedUI>() is not null && Status == CarStatus.Normal),
            new("opponent-defends", 0.5f, () => OpponentsSpawner.SpawnedOpponents.Exists(car => car.Get<CarStats>().isShielding && IsAhead(car))),
        ]);

    private static void Attack(Player player) => RaceUntilSeen(
        player,
        "attack",
        [nameof(RocketPower), nameof(BarragePower), nameof(BombPower), nameof(CurrentPower)],
        [
            new("rocket-flies", 0.14f, IsFlying<RocketPowerF>),
            new("rocket-hits", 0.2f, () => HasStruck<RocketPowerG>(CarStatus.Invulnerable)),
            new("barrage-flies", 0.33f, IsFlying<BarragePowerF>),
            new("barrage-hits", 0.15f, () => HasStruck<BarragePowerG>(CarStatus.Invulnerable)),
            new("bombs-fly", 0.4f, () => Scene.Find<BombPowerF>()?.ThePowerUP.MainCollider == Hull),
            // At the blast, and only of a car in the picture: a bomb that went off beside the frame left bombs alone in it.
            new("bomb-hits", 0.05f, () => HasStruck<BombPowerG>(CarStatus.Invulnerable, inView: true)),
            new("current-freezes", 0.03f, () => HasStruck<CurrentPowerG>(CarStatus.AffectedButVulnerable)),
            new("player-is-thrown", 0.35f, () => Status == CarStatus.Invulnerable),
            new("player-is-frozen", 0.3f, () => Status == CarStatus.AffectedButVulnerable && Car.rigid.IsKinematic),
        ]);

    private static void RaceUntilSeen(Player player, string name, List<string> deck, List<Sight> unseen)
    {
        var opponents = new OpponentUses();
        unseen.AddRange(deck.Select(tag => new Sight("opponent-uses-" + tag, Unpictured, () => opponents.Used.Contains(tag))));
        player.PrepareRace(TrackType.Beach, level: 4, save =>
        {
            (save.progressionLoopCurrentPointer, save.PlayerPowerDeck) = (Showdown, deck);
            deck.ForEach(tag => save.UpgradeThisPowerUp(tag, TopLevel));
        });
        player.Boot(host => host with { Offline = true });
        player.EnterRace(TrackType.Beach);
        for (int race = 1; ; race++)
        {
            player.UntilGo();
            Fight(player, unseen, opponents);
            if (unseen.Count == 0)
            {
                player.Report(name + "Races", race);
                player.Report(name + "OpponentPowers", opponents.Used.Count);
                return;
            }

            player.Expect(race < MostRaces, "these are seen: " + string.Join(", ", unseen.Select(sight => sight.Name)));
            var oldCar = Car.Node;
            player.Tap(Key.Escape);
            player.Click("Restart");
            player.UntilNextRace(oldCar);
        }
    }

    /// <summary>Until all is seen or the finish is near. Each picture is taken a moment after its sight began.</summary>
    private static void Fight(Player player, List<Sight> unseen, OpponentUses opponents)
    {
        opponents.Forget();
        var fighter = new Fighter(player) { StaysInThePack = true, Keeps = power => KeepsForTheGhost(power, unseen) };
        var steward = new Steward(player);
        var seenAt = new Dictionary<Sight, float>();
        player.Until("the fight ends", () => unseen.Count == 0 || Car.Node.Get<PlayerDistance>().Dis > 0.93f, within: 300, () =>
        {
            fighter.Drive();
            steward.Watch();
            opponents.Watch();
            foreach (var sight in unseen.ToArray())
            {
                if (!seenAt.ContainsKey(sight) && sight.Holds())
                {
                    seenAt[sight] = Clock.Time;
                }

                if (seenAt.TryGetValue(sight, out float since) && Clock.Time - since >= sight.PictureDelay)
                {
                    if (sight.PictureDelay != Unpictured)
                    {
                        player.Shot(sight.Name);
                    }

                    unseen.Remove(sight);
                }
            }
        });
        player.ReleaseAll();
    }

    /// <summary>
    /// The ghost is told apart only with no shield round the car, and a shield outlasts a ghost several times over: until
    /// the ghost has been seen, a ghost waits for the shield to lapse, and a shield waits while a ghost is held or running.
    /// </summary>
    private static bool KeepsForTheGhost(IPowerUp power, List<Sight> unseen) =>
        unseen.Exists(sight => sight.Name == "ghost") && power.tagToGetPowerupUpgradeLevel switch
        {
            nameof(GhostPower) => Shielded,
            nameof(ShieldPower) => Car.maxSpeedMultipliers.ContainsKey(nameof(GhostPower))
                || Car.Node.Get<PowerUpManagerPlayer>().PowerUpDictionary.Values.Any(held => held.tagToGetPowerupUpgradeLevel == nameof(GhostPower)),
            _ => false,
        };

    /// <summary>In the picture, near enough to be made out.</summary>
    private static bool IsAhead(Node car) => Car.Node.ToLocal(car.Position) is { Z: > 8 and < 30 } seen && MathF.Abs(seen.X) < seen.Z * 0.6f;

    private static bool IsSpedUpBy(string cause, float factor) =>
        Car.maxSpeedMultipliers.ContainsKey(cause) && Car.speed > Car.defaultMaxSpeed * factor;

    private static bool IsFlying<T>()
        where T : HoveringRocket =>
        PowerUpPool.Instance.Node.AllInChildren<T>().Exists(rocket => rocket.IsFlying && rocket.ThePowerUP.MainCollider == Hull);

    private static bool HasStruck<T>(CarStatus status, bool inView = false)
        where T : PowerUpBase => OpponentsSpawner.SpawnedOpponents.Exists(car =>
        (!inView || IsAhead(car))
        && car.Get<CarStats>().GetCarStats() == status
        && car.Get<PowerUpManagerBase>().GetThePowerUPResponsibleForState(status) is T power
        && power.MainCollider == Hull
        && (status == CarStatus.Invulnerable ? car.Get<Body>().Velocity.Y > 10 : car.Get<Body>().IsKinematic));

    private sealed record Sight(string Name, float PictureDelay, Func<bool> Holds);

    /// <summary>Which powers the opponents have fired. A power leaves an opponent's slot only when it is used.</summary>
    private sealed class OpponentUses
    {
        private readonly HashSet<IPowerUp> _held = [];

        public HashSet<string> Used { get; } = [];

        /// <summary>At the start of a race, whose cars are new.</summary>
        public void Forget() => _held.Clear();

        public void Watch()
        {
            var now = OpponentsSpawner.SpawnedOpponents
                .SelectMany(car => car.Get<PowerUpManagerBase>().PowerUpDictionary.Values)
                .ToHashSet();
            foreach (var power in _held.Except(now))
            {
                Used.Add(power.tagToGetPowerupUpgradeLevel);
            }

            _held.Clear();
            _held.UnionWith(now);
        }
    }
}
