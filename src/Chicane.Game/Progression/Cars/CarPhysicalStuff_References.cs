using Chicane.Game.Highway.Modes;
using Chicane.Game.Race.Drivers;

namespace Chicane.Game.Progression.Cars;

/// <summary>On the root of every car, wherever it appears: its tag and the parts that others reach for.</summary>
public sealed class CarPhysicalStuff_References : Component
{
    public required string MyTag { get; init; }

    /// <summary>The body's models, whose materials a power may swap.</summary>
    public IReadOnlyList<Model> MyMeshRenderer { get; init; } = [];

    /// <summary>The material that each of those had when the car started.</summary>
    public Dictionary<Model, Material> OriginalMeshMaterialDictionary { get; set; } = [];
    public ArcadeCharacter? ArcadeCharacter { get; set; }
    public ParticleEmitter? carEliminatedSmoke { get; set; }
    public ParticleEmitter? carEliminatedExplosion { get; set; }

    /// <summary>Shown in crush mode only.</summary>
    public Node? CrushBlade { get; init; }

    /// <summary>Unless set, the last active collider under the car that is tagged as a main one.</summary>
    public Collider MainCollider
    {
        get => field.IsAlive ? field : field = FindMainCollider();
        set;
    } = null!;

    protected override void OnEnable()
    {
        if (HighwayModesManager.CurrentMode == HighwayMode.CrushEndlessMode)
        {
            CrushBlade?.Active = true;
        }
    }

    protected override void OnStart()
    {
        foreach (var model in MyMeshRenderer)
        {
            OriginalMeshMaterialDictionary[model] = model.Material;
        }
    }

    protected override void OnDisable() => CrushBlade?.Active = false;

    private Collider FindMainCollider() =>
        Node.AllInChildren<Collider>().FindLast(collider => collider.Node.Tag is "MainCollider" or "MainColliderOpponent")
            ?.Node.Get<Collider>()
        ?? throw new Exception("Failed to find main collider of the car");
}
