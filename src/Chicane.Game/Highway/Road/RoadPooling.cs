namespace Chicane.Game.Highway.Road;

/// <summary>Lays the whole road plan once, then keeps it endless by moving the rearmost piece to the front.</summary>
public sealed class RoadPooling : Component
{
    private readonly List<float> _lengths = [];
    private int _rearmost;

    public required Node TheCamera { get; init; }

    /// <summary>How many pieces lie ahead of the camera. Those beyond, and those left behind, are switched off.</summary>
    public required int MaximumPatchesInFront { get; init; }

    public required IReadOnlyList<RoadPatch> RoadPatches { get; init; }

    public Node allRoads { get; } = new("All Roads");

    /// <summary>In the order of the plan, wherever they lie now.</summary>
    public List<Node> TheRoads { get; } = [];

    public Dictionary<HighwayEnvionmentType, float> EnvironmentStartPointDictionary { get; } = [];

    public float Zposfornextpatch { get; private set; }

    /// <summary>Lays the plan from the given z, while the scene is being built.</summary>
    public void CreateRoadEditor(float from = 0)
    {
        if (RoadPatches.Count == 0)
        {
            throw new InvalidOperationException("No RoadPatches for roadpooling");
        }

        Zposfornextpatch = from;
        foreach (var patch in RoadPatches.SelectMany(patch => Enumerable.Repeat(patch, Math.Max(patch.Times, 0))))
        {
            var piece = patch.ThePatch().Inactive();
            EnvironmentStartPointDictionary.TryAdd(patch.HighwayEnvionmentType, Zposfornextpatch);
            allRoads.With(piece.At(piece.LocalPosition.WithZ(Zposfornextpatch)));
            TheRoads.Add(piece);
            _lengths.Add(patch.length);
            Zposfornextpatch += patch.length;
        }
    }

    /// <summary>Takes the road up again, so that another can be laid before the scene is opened.</summary>
    public void DeleteAllCreatedRoads()
    {
        foreach (var piece in TheRoads)
        {
            piece.SetParent(null);
            piece.Destroy();
        }

        TheRoads.Clear();
        _lengths.Clear();
        EnvironmentStartPointDictionary.Clear();
        (Zposfornextpatch, _rearmost) = (0, 0);
    }

    public float GetZSpawnPositionForCarAccordingToEnvionement(HighwayEnvionmentType highwayEnvionmentType) =>
        EnvironmentStartPointDictionary.TryGetValue(highwayEnvionmentType, out var z)
            ? z
            : throw new KeyNotFoundException("Failed to get Z point for provided env type");

    /// <summary>To be called after the pieces have been moved from outside.</summary>
    public void UpdateZPosForNextPatch() => Zposfornextpatch = EndOf(Wrapped(_rearmost + TheRoads.Count - 1));

    protected override void OnCreate()
    {
        if (TheRoads.Count <= MaximumPatchesInFront)
        {
            throw new InvalidOperationException("Create the roads from the inspector");
        }
    }

    protected override void OnFrame()
    {
        var cameraZ = TheCamera.Position.Z;
        while (TheRoads[Wrapped(_rearmost + TheRoads.Count - MaximumPatchesInFront)].Position.Z <= cameraZ)
        {
            var piece = TheRoads[_rearmost];
            piece.Position = piece.Position.WithZ(Zposfornextpatch);
            Zposfornextpatch += _lengths[_rearmost];
            _rearmost = Wrapped(_rearmost + 1);
        }

        var ahead = 0;
        for (var i = 0; i < TheRoads.Count; i++)
        {
            var index = Wrapped(_rearmost + i);
            ahead += TheRoads[index].LocalPosition.Z > cameraZ ? 1 : 0;

            // A tumbling car can pull the camera back a little, and scenery overhangs its piece.
            TheRoads[index].Active = ahead <= MaximumPatchesInFront && EndOf(index) + (_lengths[index] / 2) > cameraZ;
        }
    }

    private int Wrapped(int index) => index % TheRoads.Count;

    private float EndOf(int index) => TheRoads[index].LocalPosition.Z + _lengths[index];
}
