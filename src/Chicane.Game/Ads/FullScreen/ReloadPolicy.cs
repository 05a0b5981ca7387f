namespace Chicane.Game.Ads.FullScreen;

/// <summary>Whether and when a family of formats asks again. All its units share one growing delay.</summary>
internal sealed class ReloadPolicy(Func<bool> isOn)
{
    private const float FirstSeconds = 5;
    private const float LongestSeconds = 30;

    private float _seconds = FirstSeconds;

    public bool IsOn => isOn();

    public void Reset() => _seconds = FirstSeconds;

    public float TakeDelay()
    {
        var delay = _seconds;
        _seconds = Math.Min(2 * delay, LongestSeconds);
        return delay;
    }
}
