/*
 * Maps the menu's cars onto the base loader: a tag becomes a key under the group, and the base
 * class clears the stage, loads the model and spawns it under CarsParentT. It then calls Spawned,
 * which hands the new car to the listeners of CarSpawned. A subclass can pass another group to
 * reuse the same path.
 */
using Chicane.Game.Foundation.Preferences;

namespace Chicane.Game.Progression.Stage;

/// <summary>Puts a car on the menu's stage.</summary>
public class GarageCarsTransformRef : MenuModelLoader
{
    /// <summary>The label of the menu's cars; a car's key is this, a slash and its tag.</summary>
    public const string Group = "GarageCars";

    private readonly string _group;

    public GarageCarsTransformRef()
        : this(Group)
    {
    }

    /// <summary>
    /// The group is both the download tag and one of the two labels looked up, so a subclass's
    /// downloads still cover HighwayCars.
    /// </summary>
    protected GarageCarsTransformRef(string group)
        : base(Defaults.DefaultCarTag, group, group, "HighwayCars") => _group = group;

    public event Action<Node>? CarSpawned;

    public required Node CarsParentT { get; init; }
    public Label? CarsDownloadStatusText { get; init; }

    public Node? CurrentlyInstantiatedCar => Shown;

    protected override Node Stage => CarsParentT;

    protected override Label? StatusText => CarsDownloadStatusText;

    protected override string FallbackWarning => "Failed to LOAD Selected startup car. Reverting To Default Car";

    public void ActivateTheCar(string tag, bool downloadRelatedDependencies, bool initialMenuLoad) =>
        Show(tag, downloadRelatedDependencies, initialMenuLoad);

    public void TurnOffAllCars() => Clear();

    protected override string KeyOf(string tag) => $"{_group}/{tag}";

    protected override void Spawned(Node model) => Log.GuardEach(CarSpawned, model);
}
