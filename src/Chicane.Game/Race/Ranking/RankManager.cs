using Chicane.Game.Foundation;
using Chicane.Game.OpponentNames;
using Chicane.Game.Progression.Difficulty;
using Chicane.Game.Progression.Journey;
using Chicane.Game.Race.Modes;
using Chicane.Game.Race.Racers;
using Chicane.Game.Race.Setup;
using Chicane.Game.Race.Waypoints;
using Chicane.Game.UI.Results;

namespace Chicane.Game.Race.Ranking;

/// <summary>Ranks the racers every frame by laps, waypoints and distance, and settles each one's place at the finish.</summary>
public sealed partial class RankManager : Component
{
    private readonly List<Player> _sorted = [];
    private (int Place, int Of) _shown;

    /// <summary>The player overtook a car at speed: on the right for 1, on the left for -1.</summary>
    public static event Action<int>? PlayerCrossedACar;

    /// <summary>In an elimination race, one of these two is raised every frame while the player is in it.</summary>
    public static event Action? OnPlayerGotToLastPosition;

    public static event Action? OnPlayerGotAheadOfLastPosition;

    public static RankManager instance { get; private set; } = null!;

    public required Label PlayerPosition { get; init; }
    public required Level_Complete Level_CompleteRef { get; init; }
    public required ProgressionLoop progressionLoopRef { get; init; }
    public required PlayerJourney playerJourneyRef { get; init; }

    /// <summary>By car name. Its order breaks ties.</summary>
    public OrderedDictionary<string, Player> players { get; } = [];

    public List<TrackPoint> AllTrackPoints { get; } = [];
    public Dictionary<Node, PlayerRaceInformation> AllRacersInfoDictionary { get; } = [];

    /// <summary>Those who have not been eliminated.</summary>
    public List<Player> playerList { get; } = [];

    /// <summary>Clear it to have <see cref="playerList"/> filled again.</summary>
    public bool playerListFilled { get; set; }

    /// <summary>Leader first, eliminated racers included.</summary>
    public IReadOnlyList<Player> sortedPlayer => _sorted;

    public int playerpositionint { get; private set; }
    public string playerpositionstring { get; private set; } = "";
    public int playerpreviousposition { get; private set; }
    public bool isPlayerEliminated { get; private set; }

    /// <summary>The least difference of squared speeds at which the driver waves to an overtaken car.</summary>
    public float velocitydifferenceforwave { get; init; } = 25;

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Math.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public void SetAllPlayerNames()
    {
        AllRacersInfoDictionary.Clear();
        AllTrackPoints.Clear();
        OpponentsSpawner.SpawnedOpponents.ForEach(Setplayernames);
        Setplayernames(PlayerCarSpawner.ThePlayer);
    }

    public void Setplayernames(Node? car)
    {
        if (!car.IsAlive || !car!.Active)
        {
            return;
        }

        string name = car.Tag == Tags.Player ? "Player" : NameGenerator.GenerateFirstName(Gender.Male);
        AllRacersInfoDictionary.Add(car, new PlayerRaceInformation { NameOfPlayer = name });
        var point = car.FindInChildren<TrackPoint>(includeInactive: true)
            ?? throw new InvalidOperationException("Failed to get TrackPoint in children");
        point.TheName.Text = name;
        AllTrackPoints.Add(point);
    }

    public void SetRank()
    {
        foreach (var point in AllTrackPoints)
        {
            var racer = point.GetPlayer();
            players[racer.name] = racer;
        }

        if (!playerListFilled && players.Count > 0)
        {
            playerList.Clear();
            playerList.AddRange(players.Values);
            playerListFilled = true;
        }

        Sort();
        for (int i = 0; i < _sorted.Count; i++)
        {
            var racer = _sorted[i];
            racer.position = i + 1;
            int shown = Math.Min(racer.position, playerList.Count);
            racer.ThePositionText.SetNumber(shown);
            if (racer.isPlayer && !isPlayerEliminated)
            {
                ShowPlayerAt(racer.position, shown);
            }
        }
    }

    public void CheckIfPlayerPositionChanged()
    {
        if (_sorted.Count < 2 || playerpositionint == playerpreviousposition)
        {
            return;
        }

        _ = playerpreviousposition < playerpositionint ? GetNextPlayer() : GetPreviousPlayer();
        playerpreviousposition = playerpositionint;
    }

    /// <summary>The car right ahead of the player; the leader gets its own.</summary>
    public Node GetNextPlayer() => Neighbour(playerpositionint - 2, isbehind: true);

    /// <summary>The car right behind the player; the last gets its own.</summary>
    public Node GetPreviousPlayer() => Neighbour(playerpositionint, isbehind: false);

    /// <summary>
    /// The car right behind the player, like <see cref="GetPreviousPlayer"/> but without the overtaking check, so that it can
    /// be asked every frame: each wave restarts the driver's animation.
    /// </summary>
    public Node CarBehindPlayer() => At(playerpositionint).CarObject;

    /// <param name="isbehind">Whether the player is the one behind.</param>
    public void CheckCarPassedDirection(Body car, bool isbehind)
    {
        if (isbehind || PlayerCarSpawner.ThePlayer is not { } own)
        {
            return;
        }

        if (own.Get<Body>().Velocity.LengthSquared() - car.Velocity.LengthSquared() >= velocitydifferenceforwave)
        {
            Log.GuardEach(PlayerCrossedACar, AngleDir(own.Forward, car.Position - own.Position, own.Up));
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        SetRank();
        PlayerPosition.Text = playerpositionstring;
        CheckIfPlayerPositionChanged();
    }

    private static bool IsAhead(Player a, Player b) =>
        a.CurrentLap != b.CurrentLap ? a.CurrentLap > b.CurrentLap
        : a.activeWaypointIndex != b.activeWaypointIndex ? a.activeWaypointIndex > b.activeWaypointIndex
        : a.distanceToWaypoint < b.distanceToWaypoint;

    // By insertion, because List.Sort is not stable and OrderBy allocates.
    private void Sort()
    {
        _sorted.Clear();
        for (int i = 0; i < players.Count; i++)
        {
            var racer = players.GetAt(i).Value;
            int place = i;
            while (place > 0 && IsAhead(racer, _sorted[place - 1]))
            {
                place--;
            }

            _sorted.Insert(place, racer);
        }
    }

    private void ShowPlayerAt(int position, int shown)
    {
        playerpositionint = position;
        if (_shown != (shown, playerList.Count))
        {
            _shown = (shown, playerList.Count);
            playerpositionstring = $"{shown}/{playerList.Count}";
        }

        if (RaceModeManager.IsElimination)
        {
            (shown < playerList.Count ? OnPlayerGotAheadOfLastPosition : OnPlayerGotToLastPosition)?.Invoke();
        }
    }

    private Node Neighbour(int index, bool isbehind)
    {
        var racer = At(index);
        CheckCarPassedDirection(racer.Rigidbody, isbehind);
        return racer.CarObject;
    }

    private Player At(int index) => _sorted[Math.Clamp(index, 0, _sorted.Count - 1)];

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null!;
        }
    }
}
