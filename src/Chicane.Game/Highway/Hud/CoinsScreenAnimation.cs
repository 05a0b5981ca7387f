using Chicane.Game.Highway.Driving;
using Chicane.Game.Highway.Modes;

namespace Chicane.Game.Highway.Hud;

/// <summary>Flies the icon of what was collected or smashed from the car to its counter.</summary>
public sealed class CoinsScreenAnimation : Component
{
    private const float FlightSeconds = 0.5f;

    /// <summary>Only the challenge and the crush scene have one.</summary>
    public static CoinsScreenAnimation? instance { get => field.IsAlive ? field : null; private set; }

    /// <summary>Used in turn, the oldest even in mid-flight.</summary>
    public required IReadOnlyList<Image> Coins { get; init; }
    public required IReadOnlyDictionary<string, MovingUIAnimationDataset> AnimationImages { get; init; }
    public required Label NoOfPickupText { get; init; }

    /// <summary>Null outside the crush mode.</summary>
    public TargetForMovingAnimation? TargetForMovingAnimation { get; init; }

    /// <summary>The next icon.</summary>
    public int counter { get; private set; }

    /// <param name="st">A key of <see cref="AnimationImages"/>.</param>
    /// <param name="noofpickups">If above 0, a number that flies along.</param>
    public void Play(string st, int noofpickups)
    {
        var (icon, looks) = (Coins[counter], AnimationImages[st]);
        (icon.Sprite, icon.Node.Rect.Size) = (looks.animationsprite, looks.animationspritesize);
        counter = (counter + 1) % Coins.Count;

        var tally = TargetForMovingAnimation?.CounterOf(st);
        tally?.Add();
        var target = tally?.Target ?? HighwayModesManager.Mode.TargetForPcikupAnimations;
        Fly(icon.Node, target);
        if (noofpickups > 0)
        {
            NoOfPickupText.SetNumber(noofpickups, "+0");
            Fly(NoOfPickupText.Node, target);
        }
    }

    public void DisableAnimationobj()
    {
        foreach (var node in Coins.Select(icon => icon.Node).Append(NoOfPickupText.Node))
        {
            node.StopTweens();
            node.Active = false;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (var picture in Snapshots())
        {
            World.Current.Upcoming.Add(picture);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var picture in Snapshots())
        {
            World.Current.Upcoming.Remove(picture);
        }
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// The crush mode's icons are pictures of its props. The first smash of each kind would otherwise build and draw one
    /// in mid-run.
    /// </summary>
    private IEnumerable<Picture> Snapshots() => TargetForMovingAnimation is null
        ? []
        : AnimationImages.Values.Select(looks => looks.animationsprite.Picture).OfType<Snapshot>();

    private static void Fly(Node node, Node target)
    {
        var car = HighWayUI.Instance.maincamera.WorldToScreen(PlayerMovement.instacne.Node.DrawPosition);
        var (from, to) = (new Vector2(car.X, car.Y), target.Rect.ScreenPosition);
        node.StopTweens();
        node.Active = true;
        node.Rect.ScreenPosition = from;
        Tween.Over(node, FlightSeconds, t => node.Rect.ScreenPosition = Vector2.Lerp(from, to, t))
            .OnComplete(() => node.Active = false);
    }
}
