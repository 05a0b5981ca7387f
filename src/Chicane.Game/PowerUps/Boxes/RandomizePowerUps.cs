/*
 * Deals powers to cars that drive into boxes. On start it indexes the power templates on its node
 * and that node's ancestors by type, builds the player's deck from tags and the opponents' deck
 * from a rarity filter or the player's deck, and then announces both. A box later calls
 * CarEnteredAPowerUp, which picks a template the car holds nothing like, hands out a copy and
 * hides the box's body for a time. The index must be built before either deck, and the player's
 * deck before the opponents'. Copies hang under a static pool node that exists from OnCreate to
 * OnDestroy, so HandOut depends on that span.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;
using Chicane.Game.PowerUps.Slots;
using Chicane.Game.Race;
using Chicane.Game.Race.Opponents;

namespace Chicane.Game.PowerUps.Boxes;

/// <summary>Builds the two decks from the power templates on or above its node, and deals from them at the boxes below it.</summary>
public sealed class RandomizePowerUps : Component
{
    private const float BoxReturnSeconds = 2;

    private readonly PowerDealer _dealer = new();

    /// <summary>
    /// Static, so a subscriber stays attached from race to race until it removes itself. Handlers
    /// receive the live deck list, not a copy.
    /// </summary>
    public static event PlayerPowerUpDeckCreated? _PlayerPowerUpDeckCreated;
    public static event OpponentPowerUpDeckCreated? _OpponentPowerUpDeckCreated;

    /// <summary>Holds every copy that is handed out in this race.</summary>
    public static Node PowerPickedUp_Pool { get; private set; } = null!;

    public AIDifficultyDatabase? _aIDifficultyDatabase { get; init; }
    public List<IPowerUp> AttachedPowerUpsList { get; } = [];
    public List<IPowerUp> AttachedOpponentsPowerUpsList { get; } = [];
    /// <summary>
    /// Keyed by the component's concrete type, which is what GetRespectiveGroundPowType returns for
    /// the matching data.
    /// </summary>
    public OrderedDictionary<Type, IPowerUp> AllPowerUpsDictionary { get; } = [];

    /// <summary>Gives the car of a main collider a copy of a template.</summary>
    public static void HandOut(IPowerUp template, Collider CarCollider)
    {
        var copy = template.CreatePowerGameObjectForPool();
        copy.SetParent(PowerPickedUp_Pool);
        copy.Get<PowerUpBase>().PowerWasTriggerdByCar(CarCollider);
    }

    public void CarEnteredAPowerUp(Collider CarCollider, Node ThePowerChild)
    {
        // The result is used unchecked, so a race car needs a PowerUpManagerBase that this search
        // can reach.
        var held = CarCollider.Node.FindInParents<PowerUpManagerBase>()!;
        var deck = CarCollider.IsPlayerCar ? AttachedPowerUpsList : AttachedOpponentsPowerUpsList;
        var candidates = deck.FindAll(power => !held.HoldsOneLike(power));
        // Leaves before the box is hidden: a car that already holds one like every power in its
        // deck takes nothing, and the box stays up for the next car.
        if (candidates.Count == 0)
        {
            return;
        }

        // Matters for opponents alone; without a database or current stats the step is 0.
        int step = _aIDifficultyDatabase?.CurrentDifficultyStats?.decreaseInOpponentPowerupRarityStep ?? 0;
        var picked = CarCollider.IsPlayerCar
            ? _dealer.PickForPlayer(candidates, SessionManager.Progress.GetTheUpgradeLevelOfPower, Rng.Game)
            : PowerDealer.PickForOpponent(candidates, step, Rng.Value);
        HandOut(picked, CarCollider);
        DisableAndRenablePowerUpObject(ThePowerChild);
    }

    public void DisableAndRenablePowerUpObject(Node ThePowerObject)
    {
        // Switches off the first child and not the box's own node; ThePowerInGame reads that child
        // afterwards to tell whether the box was taken.
        ThePowerObject.Children[0].Active = false;
        Run(PowerUpEnabler(ThePowerObject));
    }

    protected override void OnCreate() => PowerPickedUp_Pool = new Node("PowerupPool").Spawn();

    protected override void OnStart()
    {
        // The decks are dealt before the start of the race has forgotten the last race's difficulty.
        _aIDifficultyDatabase?._currentDiFficultyStats = null;
        InitializeAllPowerUpDictionary();
        SetPlayersPowerSet();
        SetOpponentPowerSet();
        Log.Guard(() =>
        {
            _PlayerPowerUpDeckCreated?.Invoke(AttachedPowerUpsList);
            _OpponentPowerUpDeckCreated?.Invoke(AttachedOpponentsPowerUpsList);
        });
    }

    private static IEnumerator<Wait> PowerUpEnabler(Node ThePowerObject)
    {
        yield return Wait.Seconds(BoxReturnSeconds);
        ThePowerObject.Children[0].Active = true;
    }

    private void InitializeAllPowerUpDictionary()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            foreach (var power in node.Components.OfType<IPowerUp>())
            {
                // Add throws on a repeated key, so a power class may occur once between this node
                // and the root.
                AllPowerUpsDictionary.Add(power.GetType(), power);
            }
        }
    }

    private void SetPlayersPowerSet()
    {
        var known = ScriptableObjectReferences.Instance.PowerUpsDatabase.GetPowerUpDictionary();
        // Goes from tag to data to component type to template: "NosPower" finds the NosPower data,
        // whose type NosPowerG is the key of the template. A tag that fails at either step throws,
        // which ends OnStart before the opponents' deck and the events.
        foreach (string tag in SessionManager.Progress.PlayerPowerDeck)
        {
            var data = known.GetValueOrDefault(tag) ?? throw new Exception("Failed to get powerup info based on tag.");
            AttachedPowerUpsList.Add(AllPowerUpsDictionary.GetValueOrDefault(data.GetRespectiveGroundPowType())
                ?? throw new Exception("Failed to get powerup from power super set based on tag ." + tag));
        }
    }

    private void SetOpponentPowerSet()
    {
        if (_aIDifficultyDatabase is null)
        {
            Log.Warning("You probably forgot to assign the AI difficulty scriptable object on randomize powerups. "
                + "Opponent powerups will be the same as player powerups in this session.");
        }

        var stats = _aIDifficultyDatabase?.CurrentDifficultyStats;
        // Rarer means a lower weight and the comparison is strict, so the named rarity is excluded
        // too: Rare weighs 3, which keeps the powers whose PickupProbability is above 3. With no
        // stats, or with exclusions off, the player's deck is copied as filled just before.
        AttachedOpponentsPowerUpsList.AddRange(stats is { shouldConsiderPowerupExclusions: true }
            ? AllPowerUpsDictionary.Values.Where(power => power.PickupProbability > stats.excludeThisAndGreaterRarities.Weight())
            : AttachedPowerUpsList);
    }

    protected override void OnDestroy()
    {
        PowerPickedUp_Pool = null!;
    }
}
