using Chicane.Game.Highway.Road;

namespace Chicane.Game.HighwayContent.Obstacles.BonusWords;

/// <summary>A letter that slides on from where it was set down, ever slower, until it is collected or passed.</summary>
public sealed class AlphabetCollision : Component
{
    private const float MissedBehind = -40;

    /// <summary>How a released letter is turned; its looks have to undo this.</summary>
    public static Quaternion OnTheRoad { get; } = Quaternion.Euler(-90, 90, 0);

    public Template? Puff { get; init; }

    /// <summary>Times the step's length, the speed that it loses each second.</summary>
    public required float alphabetSlowRate { get; init; }

    public bool isAllowedMove { get; private set; }

    /// <summary>The player's speed at the release.</summary>
    public float moveSpeed { get; private set; }
    public float elapsedmovetime { get; private set; }

    private Body Rb => field ??= Node.Get<Body>();

    public void Initialize() => (Rb.Smoothed, isAllowedMove, moveSpeed, elapsedmovetime) = (true, true, RoadAhead.PlayerSpeed, 0);

    protected override void OnEnable() => (Rb.Smoothed, isAllowedMove) = (false, false);

    protected override void OnStep()
    {
        if (!isAllowedMove)
        {
            return;
        }

        if (RoadAhead.GapTo(Node) < MissedBehind)
        {
            BonusWordsManager.Instance.WordMissedByPlayer();
            return;
        }

        elapsedmovetime += Clock.Delta;
        var speed = Num.MoveTowards(moveSpeed, 0, elapsedmovetime * Clock.Delta * alphabetSlowRate);
        Rb.MovePosition(Rb.Position + (Vector3.Forward * RoadAhead.Travel(speed)));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // While it hangs on the rope, the helicopter still has to let it go.
        if (isAllowedMove)
        {
            RoadEffects.Attach(Puff, other.Node, Vector3.Up * 0.3f);
            BonusWordsManager.Instance.Alphabethasbeenpicked();
        }
    }
}
