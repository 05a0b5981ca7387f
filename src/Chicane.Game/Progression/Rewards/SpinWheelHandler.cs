/*
 * Runs a spin from its start to its prize. Spin and SpinWheelGiveRewardOnVideo both lead to
 * StartSpin, which draws the sector before the wheel moves; the frame loop then only turns the
 * wheel to it and calls GiveReward at the end. While timeToSpin is set a prize is still owed, and
 * SettleSpin pays it without the prize panel when the spin is interrupted. The free spin's wait is
 * stored, and decides which of the two buttons shows.
 */
using System.Globalization;
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Audio;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.Progression.Rewards;

/// <summary>The prize wheel: a free spin every two hours, and one for each video.</summary>
public sealed class SpinWheelHandler : RewardPanel
{
    public const int SectorDegrees = 45;

    private const int FewestSteps = 10;
    private const int MostSteps = 24;
    private const float PrizeSeconds = 3;
    private const float BlinkSeconds = 0.3f;
    private static readonly TimeSpan FreeSpinWait = TimeSpan.FromHours(2);

    private readonly CoolDown _freeSpin = new("RewardedAdTimerSpinwheel");
    private float _startAngle;
    private float _startTime;
    private int _targetAngle;

    public static SpinWheelHandler? instance { get; private set; }

    public required Node Wheel { get; init; }

    /// <summary>Two sets, which take turns.</summary>
    public required IReadOnlyList<Node> SpinWheelLights { get; init; }

    public required Node RewardButton { get; init; }

    public required Node VideoAdButton { get; init; }

    public required Node Backbtn { get; init; }

    public required Label SpinWheelTimer { get; init; }

    public required Node PrizePanel { get; init; }

    public required Image PrizeImage { get; init; }

    public required Label PrizeAmount { get; init; }

    /// <summary>By sector.</summary>
    public required IReadOnlyList<Sprite> PrizeSprites { get; init; }

    public required AudioSource AudioSource { get; init; }

    public required SoundClip SpinWheelMoving { get; init; }

    public required SoundClip spinachievement { get; init; }

    /// <summary>Seconds that a spin takes.</summary>
    public required float duration { get; init; }

    /// <summary>
    /// True from the start of a spin until its prize is granted.
    /// </summary>
    public bool timeToSpin { get; private set; }

    /// <summary>The sector on which the wheel stops.</summary>
    public int rewardTarget { get; private set; }

    public void Spin()
    {
        // Restarted first, so that the timer shown by StartSpin already counts the new wait.
        _freeSpin.Restart();
        StartSpin("freespin");
    }

    public void WatchRewardedAd() => OfferVideo(RewardKeys.SpinWheel);

    public void SpinWheelGiveRewardOnVideo() => StartSpin("rewardspin");

    public void GiveReward()
    {
        var prize = Grant();
        PrizeAmount.Text = prize.Text;
        // A power prize turns into the first sector's coins when no power can be raised. The
        // returned prize then differs from the one drawn, and the picture has to be that of sector
        // 0.
        PrizeImage.Sprite = PrizeSprites[prize == WheelPrize.All[rewardTarget] ? rewardTarget : 0];
        PrizePanel.Active = true;
        AudioSource.PlayOneShotAtEffectsVolume(spinachievement);
        After(PrizeSeconds, ClosePrize);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        // Closing the panel cancels the delayed call that hides the prize, and a spin cut short
        // never brings back the back button, so both are reset here.
        ClosePrize();
        NO_AD_Avaliable.Active = false;
        ShowTimer();
    }

    protected override void OnFrame()
    {
        SpinWheelLights.ActivateOnly((int)(Clock.RealTime / BlinkSeconds) % 2);
        if (timeToSpin)
        {
            var progress = Num.Clamp01((Clock.Time - _startTime) / duration);
            // The target is negated because the sectors lie anticlockwise: turning clockwise
            // brings the drawn one to where the first lies at angle 0.
            Wheel.Turned(roll: Num.SmoothStep(_startAngle, -_targetAngle, progress));
            if (progress >= 1)
            {
                GiveReward();
            }
        }

        ShowTimer();
    }

    protected override void OnDisable()
    {
        CancelDelayedCalls();
        SettleSpin();
    }

    protected override void OnAppQuit() => SettleSpin();

    private void StartSpin(string counterKey)
    {
        // Pays a spin still under way before its rewardTarget is overwritten.
        SettleSpin();
        // One step is one sector. 10 steps make 450 degrees, which is a full turn and 90 more, and
        // 10 % 8 gives sector 2, which lies at 90.
        var steps = Rng.Range(FewestSteps, MostSteps + 1);
        (_startTime, _startAngle) = (Clock.Time, Wheel.LocalEuler.Z);
        (_targetAngle, rewardTarget) = (SectorDegrees * steps, steps % WheelPrize.All.Count);
        Prefs.SetInt(counterKey, Prefs.GetInt(counterKey) + 1);
        // Must come before the check below, since SettleSpin pays only while this is set.
        timeToSpin = true;
        if (!IsRunning)
        {
            // The panel was closed in the moment between a video's end and its reward.
            SettleSpin();
            return;
        }

        AudioSource.PlayOneShotAtEffectsVolume(SpinWheelMoving);
        Backbtn.Active = false;
        ShowTimer();
    }

    /// <summary>A spin that is cut short has been paid for all the same.</summary>
    private void SettleSpin()
    {
        if (timeToSpin)
        {
            Grant();
        }
    }

    private WheelPrize Grant()
    {
        // Cleared before paying, so that a later SettleSpin finds nothing owed.
        timeToSpin = false;
        var prize = WheelPrize.All[rewardTarget].Grant();
        SessionManager.Save();
        return prize;
    }

    private void ClosePrize() => (PrizePanel.Active, Backbtn.Active) = (false, true);

    private void ShowTimer()
    {
        // With no stored moment the whole wait counts as over, and the spin is free.
        var left = FreeSpinWait - (_freeSpin.Elapsed ?? FreeSpinWait);
        // Less than a second left counts as done, so the countdown does not show zeros while the
        // free spin is still withheld.
        var isWaiting = left.TotalSeconds >= 1;
        RewardButton.Active = !isWaiting && !timeToSpin;
        VideoAdButton.Active = isWaiting && !timeToSpin;
        Span<char> text = stackalloc char[16];
        if (!isWaiting)
        {
            SpinWheelTimer.Text = "00:00:00";
        }
        else if (text.TryWrite(
            CultureInfo.InvariantCulture, $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s", out var length))
        {
            SpinWheelTimer.SetText(text[..length]);
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
