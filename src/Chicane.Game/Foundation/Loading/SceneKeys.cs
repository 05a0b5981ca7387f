namespace Chicane.Game.Foundation.Loading;

/// <summary>The keys of the scenes, which are also their names.</summary>
public static class SceneKeys
{
    public const string Splash = "Splash";
    public const string Loading = "Loading";
    public const string Home = "Home";
    public const string Race = "Beach2";
    public const string Highway = "Highway";
    public const string Challenge = "HighwayChallenge";
    public const string Crush = "HighwayCrush";
}
