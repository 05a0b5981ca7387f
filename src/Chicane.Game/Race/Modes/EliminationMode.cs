/*
 * Runs the race as a chain of countdowns, each ending with the last car being put out.
 * InitializeMode subscribes to the race start and to RankManager's events; the start then runs
 * StartEliminationTimer, which waits for CountDown, shows the notice and calls
 * EliminateLastVehicle. The pulse of the position label goes its own way, started and stopped by
 * the ranking events. OnDisable undoes the subscriptions.
 */
using System.Globalization;
using Chicane.Game.Race.Ranking;
using Chicane.Game.Race.Start;
using Chicane.Game.UI.Hud;

namespace Chicane.Game.Race.Modes;

/// <summary>The race in which a timer takes out the last car again and again, until one is left.</summary>
public sealed class EliminationMode : BaseRaceGameMode
{
    /// <summary>
    /// Doubles as the flag for a running pulse, so it must go back to null whenever the pulse is
    /// stopped.
    /// </summary>
    private Tween? _positionPulse;

    public override RaceMode gameMode => RaceMode.EliminationMode;

    public float _timeForFirstEliminationCycle { get; init; } = 45;
    public float _timeForOneEliminationCycle { get; init; } = 30;
    public int changeTextColorOnLastNSeconds { get; init; } = 5;
    public Color _initialTimerTextColor { get; init; } = Color.White;
    public required Color _targetTimerTextColor { get; init; }
    public Color _initialPosTextColor { get; init; } = Color.White;
    public required Color _targetPosTextColor { get; init; }
    public required LabelPulse NoticePulse { get; init; }
    public required LabelPulse TimerPulse { get; init; }
    public required LabelPulse PositionPulse { get; init; }
    public required Label _timerLabel { get; init; }
    public required Label _nthPlaceEliminatedLabel { get; init; }
    public required Label _positionLabel { get; init; }
    public required IReadOnlyList<Node> _eliminationModeUI { get; init; }

    /// <summary>Who is put out, shown under the notice.</summary>
    public EliminatedRacer? Victim { get; init; }

    /// <summary>Seconds to the next elimination.</summary>
    public float _timer { get; private set; }

    public bool _pulsePosText => _positionPulse is not null;

    protected override IReadOnlyList<Node> ModeUI => _eliminationModeUI;

    public static string GetPositionOrdinal(int pos) => pos switch
    {
        1 => "st",
        2 => "nd",
        3 => "rd",
        _ => "th",
    };

    public override void InitializeMode()
    {
        base.InitializeMode();
        StartRace.instance.OnRaceStart += StartTimer;
        RankManager.OnPlayerGotToLastPosition += PulsePosTextColor;
        RankManager.OnPlayerGotAheadOfLastPosition += StopPulsingPosTextColor;
        CheckIfDurationsAreZero();
    }

    public void StartTimer() => Run(StartEliminationTimer());

    /// <summary>
    /// The ??= keeps a repeated event from starting a second loop on the same label.
    /// </summary>
    public void PulsePosTextColor() =>
        _positionPulse ??= PositionPulse.OfColor(_positionLabel, _initialPosTextColor, _targetPosTextColor).RealTime().Looped();

    public void StopPulsingPosTextColor()
    {
        _positionPulse?.Stop();
        _positionPulse = null;
        // The loop can be stopped in the middle of a fade, so the colour is put back by hand.
        _positionLabel.Color = _initialPosTextColor;
    }

    /// <summary>
    /// Only reports. Nothing is corrected, and a zero or negative fade is logged again on each
    /// call.
    /// </summary>
    public void CheckIfDurationsAreZero()
    {
        if (!NoticePulse.HasFades || !TimerPulse.HasFades || !PositionPulse.HasFades)
        {
            Log.Error("Fade in and Fade out duration can't be zero");
        }
    }

    protected override void OnCreate()
    {
        // Shows the first cycle's full time while the countdown has yet to start.
        SetTimer(_timeForFirstEliminationCycle);
        _nthPlaceEliminatedLabel.Alpha = 0;
    }

    /// <summary>The pulses can be retuned during a race, so they are checked again each frame.</summary>
    protected override void OnFrame() => CheckIfDurationsAreZero();

    /// <summary>
    /// Also runs for a mode that was switched off without being initialized; removing a handler
    /// that was not added does nothing.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StartRace.instance.OnRaceStart -= StartTimer;
        RankManager.OnPlayerGotToLastPosition -= PulsePosTextColor;
        RankManager.OnPlayerGotAheadOfLastPosition -= StopPulsingPosTextColor;
    }

    private IEnumerator<Wait> StartEliminationTimer()
    {
        var ranking = RankManager.instance;
        // The first round uses the first-cycle time and later rounds the shorter default. With
        // three cars and one leaving the list per round, that is 45 s, then 30 s, then the loop
        // ends.
        for (float cycle = _timeForFirstEliminationCycle; ranking.playerList.Count > 1; cycle = _timeForOneEliminationCycle)
        {
            yield return Wait.For(CountDown(cycle));
            _nthPlaceEliminatedLabel.Text = "Player Eliminated";
            NoticePulse.OfAlpha(_nthPlaceEliminatedLabel).RealTime();
            // Read before the elimination, which changes who is last. If the result is missing,
            // just the display is skipped and the car still goes out.
            if (ranking.LastInRace is { } last && ranking.AllRacersInfoDictionary.TryGetValue(last.CarObject, out var result))
            {
                Victim?.Show(last.CarObject, result.NameOfPlayer);
            }

            ranking.EliminateLastVehicle();
        }

        // The survivor is finished the same way.
        ranking.EliminateLastVehicle();
    }

    private IEnumerator<Wait> CountDown(float seconds)
    {
        // Counts down the whole seconds still to be pulsed. From 5, the first pulse comes when the
        // timer drops below 5, the next below 4, and the fifth below 1.
        int nextPulse = changeTextColorOnLastNSeconds;
        SetTimer(seconds);
        while (_timer > 0)
        {
            yield return Wait.Frame;
            // Stopping at 0 ends the loop and keeps a negative time off the label.
            SetTimer(MathF.Max(0, _timer - Clock.Delta));
            if (_timer < nextPulse)
            {
                TimerPulse.OfColor(_timerLabel, _initialTimerTextColor, _targetTimerTextColor);
                nextPulse--;
            }
        }
    }

    private void SetTimer(float seconds)
    {
        _timer = seconds;
        Span<char> text = stackalloc char[16];
        // The cast comes before the division, so minutes are whole: 75.5 gives "01:15.50". The
        // stack buffer spares a new string on each frame.
        text.TryWrite(CultureInfo.InvariantCulture, $"{(int)seconds / 60:00}:{seconds % 60:00.00}", out int length);
        _timerLabel.SetText(text[..length]);
    }
}
