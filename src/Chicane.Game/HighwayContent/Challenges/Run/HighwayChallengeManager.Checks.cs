/*
 * Judges a challenge run frame by frame and keeps its goal panel up to date.
 * CheckForChallengeCompletion picks a check by goal type, which compares a counter, the distance
 * or a held speed with the scaled target. OnFrame acts on the answer, and only when it is false
 * asks HasTooManyHits and CheckAgainstTimeOrDistance whether the run is lost. PrepareLabels has to
 * run first, because several checks write through the number formats it builds. The held time and
 * the flown flag carry over from one frame to the next.
 */
using Chicane.Game.HighwayContent.Challenges.Records;
using Chicane.Game.HighwayContent.Obstacles;

namespace Chicane.Game.HighwayContent.Challenges.Run;

// Each check writes the goal panel, and answers whether the goal is met.
public sealed partial class HighwayChallengeManager
{
    /// <summary>
    /// Hits that are still forgiven: the tenth traffic hit fails the run, and so does the fifth
    /// cylinder hit.
    /// </summary>
    private const int MostTrafficHits = 9;
    private const int MostCylinderHits = 4;
    private const float FastestFlight = 0.9f;

    // Number formats with the unit or the target written into them, so that a frame builds no text.
    private string _outOfFormat = "";
    private string _kmFormat = "";
    private string _speedFormat = "";
    private string _heldFormat = "";
    private bool _hasFlown;

    /// <summary>Seconds for which the speed has been held without a break.</summary>
    public float elapsedValidTime { get; private set; }

    private Label MainLabel => CurrentActiveChallengeUI.TextFieldMain;

    private Label SecondLabel => CurrentActiveChallengeUI.SecondaryText;

    private bool HasTooManyHits => CurrentChallengeType switch
    {
        HighwayChallengeTypes.DistanceWithoutHitInTime => Player.hitcounter > MostTrafficHits,
        HighwayChallengeTypes.DodgeCylindersFallingFromDumper => Player.HitCylindersCounter > MostCylinderHits,
        _ => false,
    };

    /// <summary>
    /// Needs CurrentActiveChallengeUI to be set, since MainLabel reads it. The quotes keep text
    /// literal inside a number format: with a target of 12, _outOfFormat is "0' / 12'" and a count
    /// of 5 shows as "5 / 12".
    /// </summary>
    private void PrepareLabels()
    {
        var outOf = $" / {ChallengeGoal.Written(Goal.ChallengeTarget)}";
        _outOfFormat = $"0'{outOf}'";
        _kmFormat = $"0.00' {Terms.Get("KM")}'";
        _speedFormat = $"0.0' {Terms.Get("KPH")}'";
        _heldFormat = $"0.0'/{ChallengeGoal.Written(Goal.MaintainSpeedForTime)} {Terms.Get("Sec")}'";
        // Checks that go through Count write only the second label, so this target stays on the
        // panel for the whole run. The other checks overwrite it on their first frame.
        MainLabel.Text = CurrentChallengeType == HighwayChallengeTypes.CollectCards ? outOf.TrimStart() : outOf;
    }

    private bool CheckAgainstTimeOrDistance() => Goal.IsPastLimit(timeTillChallengeStarted, Highway.distanceKilometers);

    /// <returns>Null for a type without a check, which neither completes nor fails.</returns>
    private bool? CheckForChallengeCompletion() => CurrentChallengeType switch
    {
        _ when Goal.CountsKilometres => CheckForSpecificDistanceUnderTimeConditions(),
        HighwayChallengeTypes.CollectCoinsWithMagnet => Count(Player.coinCounter),
        HighwayChallengeTypes.RampJumpChallenge => Count(NonTrafficBehaviourSpawner.Instance.RampsTaken),
        HighwayChallengeTypes.CrossCarsWithinTime => CountInOneLabel(Player.totalSessionCombos),
        HighwayChallengeTypes.MaintanSpeedForTime => CheckForMaintainSpeedForTime(),
        HighwayChallengeTypes.ComboStreakWithinTime => CheckForComboStreakInTime(),
        HighwayChallengeTypes.DestroyVehiclesWithBoost => CheckForVehiclesDestroyedWithBoost(),
        HighwayChallengeTypes.DestroyVehiclesWithTank => Count(Player.CarsDestroyedFromTank),
        HighwayChallengeTypes.DestroyVehicleWithTruckStand => Count(Player.CarsDestroyedFromTruckStand),
        HighwayChallengeTypes.DestroyVehicleByPushing => CountInOneLabel(Player.CarsDestroyedFromPush),
        HighwayChallengeTypes.DestroyVehiclesWithSpaceShip => Count(Player.CarsDestroyedFromSpaceShip),
        HighwayChallengeTypes.CollectCoinsWithHelicopter => CheckForCollectCoinsWithinTimeConditions(),
        HighwayChallengeTypes.DestroyVehiclesWithElectriccar => Count(Player.CarsDestroyedFromElectricCar),
        HighwayChallengeTypes.CollectCards => Count(Player.CardsCounter),
        HighwayChallengeTypes.DestroyVehiclesWithBarrageTank => Count(Player.CarsDestroyedFromBarrageRocket),
        HighwayChallengeTypes.CollectStars => Count(Player.StarsCounter),
        HighwayChallengeTypes.DodgeCylindersFallingFromDumper => Count(Player.DodgeCylindersCounter),
        _ => null,
    };

    private bool Count(int count)
    {
        SecondLabel.SetNumber(count);
        return count >= Goal.ChallengeTarget;
    }

    private bool CountInOneLabel(int count)
    {
        MainLabel.SetNumber(count, _outOfFormat);
        return count >= Goal.ChallengeTarget;
    }

    private bool CheckForSpecificDistanceUnderTimeConditions()
    {
        MainLabel.SetNumber(Highway.distanceKilometers, _kmFormat);
        return Highway.distanceKilometers >= Goal.ChallengeTarget;
    }

    /// <summary>
    /// The label shows the running combo, but the goal is judged by the best streak of the session,
    /// so the two numbers can differ.
    /// </summary>
    private bool CheckForComboStreakInTime()
    {
        MainLabel.SetNumber(Player.currentCombo, _outOfFormat);
        return Player.maxSessionComboStreak >= Goal.ChallengeTarget;
    }

    private bool CheckForVehiclesDestroyedWithBoost()
    {
        BoltAnimator.Node.Active = Player.plc.boosting;
        return Count(Player.CarsDestroyedFromBoosting);
    }

    private bool CheckForMaintainSpeedForTime()
    {
        var speed = Player.plc.GetSpeedInKPH;
        var isFastEnough = SecondLabel.Node.Active = speed >= Goal.ChallengeTarget;
        // One frame below the target speed sets the time back to 0: after 4 of 5 seconds held, a
        // short dip means holding all 5 again.
        elapsedValidTime = isFastEnough ? elapsedValidTime + Clock.Delta : 0;
        MainLabel.SetNumber(speed, isFastEnough ? "0.0" : _speedFormat);
        SecondLabel.SetNumber(elapsedValidTime, _heldFormat);
        return isFastEnough && elapsedValidTime >= Goal.MaintainSpeedForTime;
    }

    /// <summary>Coins count from the first take-off on.</summary>
    private bool CheckForCollectCoinsWithinTimeConditions()
    {
        if (isPlayerFlying)
        {
            // Only the first frame in the air clears the counter, which drops coins picked up on
            // the road before it. The flag must therefore be set after this line, or those coins
            // would count.
            Player.coinCounter = _hasFlown ? Player.coinCounter : 0;
            Player.plc.speed = Num.Clamp(Player.plc.speed, 0, FastestFlight);
            _hasFlown = true;
        }

        // On the ground the label shows 0, yet the counter is kept. Coins from an earlier flight
        // still count towards the target after landing.
        MainLabel.SetNumber(isPlayerFlying ? Player.coinCounter : 0, _outOfFormat);
        return _hasFlown && Player.coinCounter >= Goal.ChallengeTarget;
    }
}
