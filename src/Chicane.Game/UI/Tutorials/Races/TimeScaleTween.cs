namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>Changes the pace of the game on game time, so that a change towards 0 comes ever closer and never arrives.</summary>
internal static class TimeScaleTween
{
    public static Tween To(Node owner, float scale, float seconds) => Tween.To(owner, () => Clock.Scale, Set, scale, seconds);

    // A pause or an ad holds the game at 0, and must not be undone by a tween that is still running.
    private static void Set(float scale) => Clock.Scale = Clock.Scale > 0 ? scale : 0;
}
