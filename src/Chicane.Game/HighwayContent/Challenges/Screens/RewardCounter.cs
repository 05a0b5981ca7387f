namespace Chicane.Game.HighwayContent.Challenges.Screens;

/// <summary>A figure on the result panel that counts up while its icon throbs and its sound runs.</summary>
public sealed class RewardCounter(Label text, Node icon, AudioSource sound)
{
    private const float Seconds = 2;
    private const float PunchSeconds = 0.4f;

    private Tween? _count;

    public Tween Count(int from, int to, string format = "0' x'")
    {
        _count?.Complete();
        sound.Play();
        icon.PunchScale(Vector3.One, PunchSeconds, swings: 1).Linear().Looped();
        return _count = text.Count(from, to, Seconds, format).OnComplete(() =>
        {
            icon.StopTweens();
            icon.Scaled(1);
            sound.Stop();
        });
    }
}
