namespace Chicane.Game.Services.CrossPromotion.Views;

/// <summary>Shows house pictures by turns in its node's image, on real time.</summary>
public sealed class CrossPromitionAD : CrossPromitionView
{
    private const float DefaultTime = 3;

    /// <summary>Each kind's turn is shared by all its slots; icon slots count for themselves.</summary>
    private static readonly int[] Positions = new int[Enum.GetValues<UTM_Type>().Length];

    private int _iconPosition;
    private float _secondsLeft;

    public required UTM_Type type { get; init; }

    public int iconIndex { get; init; }

    protected override string KindName => $"{type}";

    public void CalculateNextUTM()
    {
        var pictures = UTM_Handler.Instance?.GetList(type);
        var next = type == UTM_Type.icon
            ? TakeNext(pictures?.Where(icon => icon.Names(screenName)).ToList(), ref _iconPosition, mustNameScreen: false)
            : TakeNext(pictures, ref Positions[(int)type], mustNameScreen: type != UTM_Type.interstitial);

        // Without a duration the picture would change, and be reported, in every frame.
        _secondsLeft = next is { duration: > 0 } ? next.duration : DefaultTime;
        if (next is not null)
        {
            Node.Get<Image>().Sprite = next.sprite;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _iconPosition = iconIndex;
        if (type != UTM_Type.interstitial)
        {
            Positions[(int)type] = 0;
        }

        CalculateNextUTM();
    }

    protected override void OnLateFrame()
    {
        _secondsLeft -= Clock.RealDelta;
        if (_secondsLeft <= 0)
        {
            CalculateNextUTM();
        }
    }
}
