namespace Chicane.Game.Services.CrossPromotion.Views;

/// <summary>
/// Holds a menu slot, with the slot's own picture, until a fitting ad is there; then makes way for a view of it.
/// </summary>
public sealed class CrossPromitionGeneric : CrossPromitionView
{
    private const float CheckSeconds = 2;

    public required UTM_Generic_Type type { get; init; }

    /// <summary>Lets several icon slots of one screen show different icons.</summary>
    public int iconIndex { get; init; }

    protected override string KindName => $"{type}";

    /// <summary>Returns whether the slot was handed over.</summary>
    public bool CheckUTMAvailability()
    {
        if (UTM_Handler.Instance?.ComponenetRequired(this) is not { } addView)
        {
            return false;
        }

        Enabled = false;
        Remove();
        addView();
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Run(CheckUTMAvailabilityIenum());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
    }

    private IEnumerator<Wait> CheckUTMAvailabilityIenum()
    {
        while (!CheckUTMAvailability())
        {
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
