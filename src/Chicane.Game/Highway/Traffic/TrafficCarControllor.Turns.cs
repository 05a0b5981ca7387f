namespace Chicane.Game.Highway.Traffic;

public sealed partial class TrafficCarControllor
{
    /// <summary>Seconds that <see cref="Rotate"/> takes, there and back.</summary>
    public float turnTime { get; init; } = 0.6f;

    /// <summary>Cuts <see cref="Rotate"/> short, leaving the car as it is turned.</summary>
    public bool stopTurn { get; set; }

    public bool isTurning { get; private set; }

    /// <summary>Swings the car to a heading of that many degrees to the left, and back.</summary>
    public IEnumerator<Wait> Rotate(float angle)
    {
        isTurning = true;
        var (start, turned) = (Node.Rotation, Quaternion.Euler(0, -angle, 0));
        foreach (var (from, to) in new[] { (start, turned), (turned, start) })
        {
            for (var elapsed = 0f; elapsed < turnTime / 2 && !stopTurn;)
            {
                elapsed += Clock.Delta;
                Node.Rotation = Quaternion.Lerp(from, to, Num.Clamp01(elapsed / (turnTime / 2)));
                yield return Wait.Frame;
            }
        }

        isTurning = false;
    }
}
