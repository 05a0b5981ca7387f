/*
 * While enabled, it listens for unlocked tracks and reads its own lock and price again, so a
 * purchase shows at once.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.Progression.Shop;

namespace Chicane.Game.UI.Modes;

/// <summary>A track's lock and price.</summary>
public sealed class TrackDisplayed : Component
{
    public required string mapname { get; init; }

    public required Node Lock { get; init; }

    public required Label price { get; init; }

    public void CheckLockStatus()
    {
        Lock.Active = !SessionManager.Progress.IsTheTrackUnlocked(mapname);
        price.SetNumber(ScriptableObjectReferences.Instance.TracksDataBase.GetTrackDetails(mapname).trackprice);
    }

    protected override void OnEnable()
    {
        TrackShop.trackunlocked += TrackUnlocked;
        CheckLockStatus();
    }

    /// <summary>
    /// The event belongs to the class and outlives this component, so without this it would go on
    /// calling a disabled one.
    /// </summary>
    protected override void OnDisable() => TrackShop.trackunlocked -= TrackUnlocked;

    private void TrackUnlocked(string tag) => CheckLockStatus();
}
