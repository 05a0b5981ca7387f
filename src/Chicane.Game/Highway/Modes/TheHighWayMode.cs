using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Road;
using Chicane.Game.HighwayContent.Pickups;
using Chicane.Game.HighwayContent.Rides;

namespace Chicane.Game.Highway.Modes;

/// <summary>The base of the mode components, with the rules in which a mode may differ from an endless run.</summary>
public class TheHighWayMode : Component
{
    /// <summary>The mode that this component serves.</summary>
    public HighwayMode HighwayMode { get; init; }

    /// <summary>
    /// Where the car starts; null for the beginning of the road. May be asked before <see cref="InitializeMode"/>.
    /// </summary>
    public virtual HighwayEnvionmentType? StartEnvironment => null;

    /// <summary>Where on the HUD the icons of what is collected fly.</summary>
    public virtual Node TargetForPcikupAnimations => HighWayUI.Instance.TargetForPcikupAnimations;

    public virtual bool PaysForNearMisses => true;

    /// <summary>Whether the goal names the helicopter's word as "fly".</summary>
    public virtual bool UsesFlyWord => false;

    /// <summary>Whether it names the word as "wing", which gives the same flight.</summary>
    public virtual bool UsesWingWord => false;

    /// <summary>How many near misses in a row go without a compliment.</summary>
    public virtual int PlainNearMisses => 2;

    /// <summary>The vehicle that every special ramp carries; null if the mode has no wish.</summary>
    public virtual SpecialRampVehicles? OfferedVehicle => null;

    /// <summary>How many a pack of this kind holds; 0 to go by the distance.</summary>
    public virtual int PackSizeOf(HighWayPickups kind) => 0;

    public virtual void TheGameHasStarted()
    {
    }

    /// <summary>Called once, when the mode's root content is in the scene.</summary>
    public virtual void InitializeMode()
    {
    }

    /// <summary>The player collected or destroyed something: "coin", "card", "star", "tank", "Boost" and so on.</summary>
    public virtual void CheckwTypeOfAnimationToBePalyed(string kind)
    {
    }

    /// <summary>A special vehicle has claimed a victim.</summary>
    public virtual void IncreaseChallengeProgressionValue()
    {
    }

    /// <summary>The player has taken off from a ramp.</summary>
    public virtual void CheckLoadingRamp()
    {
    }

    /// <summary>The advert for skipping this run's goal has paid.</summary>
    public virtual void SkipTheChallenge()
    {
    }

    /// <summary>The run is lost, and no revive is left.</summary>
    public virtual void FailRun() => HighwayManager.instance.Failed();

    protected override void OnCreate() => HighwayManager._GameHasStarted += TheGameHasStarted;

    protected override void OnDestroy() => HighwayManager._GameHasStarted -= TheGameHasStarted;
}
