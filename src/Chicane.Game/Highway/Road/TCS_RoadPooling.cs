namespace Chicane.Game.Highway.Road;

/// <summary>An endless strip of markers along the road, such as arrows or checkpoint gates.</summary>
public sealed class TCS_RoadPooling : Component
{
    public required Camera mainCamera { get; init; }

    /// <summary>The pieces of one round, each with the distance from it to the next.</summary>
    public required IReadOnlyList<(Template roadObject, float roadLength)> roadObjects { get; init; }

    /// <summary>Lays the strip when the run starts, ahead of the player, and not with the scene.</summary>
    public bool offsetspawn { get; init; }

    /// <summary>How many rounds are laid.</summary>
    public int roadAmountInPool { get; init; } = 10;

    public List<Node> roads { get; } = [];

    public float CombinedLength { get; private set; }

    public void HandleGameStart()
    {
        if (offsetspawn && roads.Count == 0)
        {
            CreateRoads(HighwayManager.instance.activePlayer.Position.Z + roadObjects[0].roadLength);
        }
    }

    protected override void OnCreate()
    {
        HighwayManager._GameHasStarted += HandleGameStart;
        CombinedLength = roadObjects.Sum(piece => piece.roadLength);
        if (!offsetspawn)
        {
            CreateRoads(from: null);
        }
    }

    protected override void OnFrame()
    {
        var cameraZ = mainCamera.Node.Position.Z;
        for (var i = 0; i < roads.Count; i++)
        {
            if (cameraZ > roads[i].Position.Z + (2 * roadObjects[i % roadObjects.Count].roadLength))
            {
                roads[i].Position += Vector3.Forward * (CombinedLength * roadAmountInPool);
            }
        }
    }

    protected override void OnDisable() => HighwayManager._GameHasStarted -= HandleGameStart;

    private void CreateRoads(float? from)
    {
        var holder = new Node("All Roads").With(new RoadBound()).Spawn(Node);
        for (var i = 0; i < roadAmountInPool * roadObjects.Count; i++)
        {
            var (template, length) = roadObjects[i % roadObjects.Count];
            var piece = template();
            from ??= piece.LocalPosition.Z;
            roads.Add(piece.At(piece.LocalPosition.WithZ(from.Value)).Spawn(holder));
            from += length;
        }
    }
}
