namespace Chicane.Game.Race.Cars;

// The drift mode: hold full lock at speed and the tail steps out for a tighter turn, until the turning eases.
public sealed partial class Bexil_CarControllerV3
{
    private const float DriftHoldSeconds = 0.05f;
    private const float DriftExtraSpin = 0.2f;
    private const float DriftExtraLock = 30;
    private const float SecondsIntoDrift = 0.35f;
    private const float SecondsOutOfDrift = 0.25f;

    private float _driftWindUp;

    public Action? ChangeDriftParticlesState { get; set; }
    public Action? ChangeDustParticlesState { get; set; }
    public float _driftStartDelay { get; set; } = 0.3f;
    public float _driftSpeedThreshold { get; set; } = 200;
    public bool isDrifting { get; private set; }

    /// <summary>Seconds for which the drift will outlast its spin.</summary>
    public float DriftTime { get; private set; }

    /// <summary>Eases from 0 to 1 as a drift begins, and back as it ends.</summary>
    internal float Looseness { get; private set; }

    private void CheckDrifting()
    {
        var spin = rigid.AngularVelocity.Length() / BexilSettingsInstance.maxAngularVelocity;
        if (isDrifting)
        {
            DriftTime = spin >= 1 / 3f ? DriftHoldSeconds : DriftTime - Clock.Delta;
            if (DriftTime <= 0)
            {
                SetDrifting(false);
            }
        }
        else if (MathF.Abs(steerInput) <= 0.8f || spin <= 1 / 2.5f || speed < _driftSpeedThreshold)
        {
            _driftWindUp = 0;
        }
        else if ((_driftWindUp += Clock.Delta) >= _driftStartDelay)
        {
            SetDrifting(true);
        }

        ChangeDriftParticlesState?.Invoke();
    }

    private void SetDrifting(bool drifting)
    {
        (isDrifting, DriftTime, _driftWindUp) = (drifting, DriftHoldSeconds, 0);
        rigid.MaxAngularSpeed = BexilSettingsInstance.maxAngularVelocity + (drifting ? DriftExtraSpin : 0);
        orgSteerAngle = steerAngle = steerangleoriginal + (drifting ? DriftExtraLock : 0);
    }
}
