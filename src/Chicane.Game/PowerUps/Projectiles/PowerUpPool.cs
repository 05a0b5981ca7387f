/*
 * Lends out projectile nodes so that a shot need not spawn one. The deck events of
 * RandomizePowerUps stock a stack of inactive copies for each prefab; a shot pops a copy, poses
 * and activates it, and the projectile hands it back when its flight is over. The template is the
 * key both ways, so a copy must go back under the template it was taken with, and a deck with that
 * template must have been announced first.
 */
using Chicane.Game.PowerUps.Boxes;

namespace Chicane.Game.PowerUps.Projectiles;

/// <summary>Keeps idle copies of the projectiles of both decks, and makes more when they run out.</summary>
public sealed class PowerUpPool : Component
{
    private const string NotFound = "A pool copy was not found for the provided power while ";

    public static PowerUpPool Instance { get; private set; } = null!;

    /// <summary>
    /// The starting stock, not a cap. With 3 copies in flight a fourth request makes another, and
    /// as it is pushed back like the rest, the stack can later hold 4.
    /// </summary>
    public int MaxCopiesPerPower { get; init; } = 3;
    public Dictionary<Template, Stack<Node>> PowerPoolDictionary { get; } = [];

    public void CreatePowerPoolForPlayerDeck(List<IPowerUp> PowerList)
    {
        foreach (var power in PowerList)
        {
            // A template that both decks share is stocked once, and powers without a prefab are
            // skipped.
            if (power.GetPowerPrefab() is { } template && !PowerPoolDictionary.ContainsKey(template))
            {
                PowerPoolDictionary[template] = new(Enumerable.Range(0, MaxCopiesPerPower).Select(_ => Make(template)));
            }
        }
    }

    public void CreatePowerPoolForOpponentDeck(List<IPowerUp> PowerList) => CreatePowerPoolForPlayerDeck(PowerList);

    public Node GetPowerObjectFromPool(Template OriginalObject, Vector3 Position, Quaternion Rotation)
    {
        var idle = PowerPoolDictionary.GetValueOrDefault(OriginalObject) ?? throw new Exception(NotFound + "getting from pool");
        var copy = idle.Count > 0 ? idle.Pop() : Make(OriginalObject);
        // Posed while still inactive, so that it wakes at its new place and not where its last
        // flight ended.
        copy.SetPose(Position, Rotation);
        copy.Active = true;
        return copy;
    }

    public void PutObjectBackToPool(Node TheClone, Template ActualObject)
    {
        TheClone.Active = false;
        var idle = PowerPoolDictionary.GetValueOrDefault(ActualObject) ?? throw new Exception(NotFound + "putting back to pool");
        idle.Push(TheClone);
    }

    protected override void OnCreate()
    {
        Instance = this;
        RandomizePowerUps._PlayerPowerUpDeckCreated += CreatePowerPoolForPlayerDeck;
        RandomizePowerUps._OpponentPowerUpDeckCreated += CreatePowerPoolForOpponentDeck;
    }

    protected override void OnDisable()
    {
        RandomizePowerUps._PlayerPowerUpDeckCreated -= CreatePowerPoolForPlayerDeck;
        RandomizePowerUps._OpponentPowerUpDeckCreated -= CreatePowerPoolForOpponentDeck;
    }

    private Node Make(Template template) => template().Inactive().Spawn(Node);

    protected override void OnDestroy()
    {
        // A pool that has since taken over Instance keeps it.
        if (Instance == this)
        {
            Instance = null!;
        }
    }
}
