namespace Chicane.Game.Progression.Levels;

/// <summary>Chooses the effect behind a reward on the level-up screen.</summary>
public sealed class PowerParticlesReferences : Component
{
    private Node? _current;

    public required Node ParticleParent { get; init; }

    /// <summary>By power tag.</summary>
    public required IReadOnlyDictionary<string, Node> TheDictioanry { get; init; }

    /// <summary>By the name of an <see cref="Item"/>.</summary>
    public required IReadOnlyDictionary<string, Node> TheCurrencyDictionary { get; init; }

    public void ActivateThePowerParticleBackGround(string Tag) => Show(TheDictioanry.GetValueOrDefault(Tag));

    public void ActivateTheCurrencyParticleBackGround(string Tag) => Show(TheCurrencyDictionary.GetValueOrDefault(Tag));

    public void TurnOffAllBackGroundParticles()
    {
        ParticleParent.Active = false;
        _current?.Active = false;
    }

    private void Show(Node? effect)
    {
        ParticleParent.Active = true;
        _current?.Active = false;
        _current = effect;
        _current?.Active = true;
    }
}
