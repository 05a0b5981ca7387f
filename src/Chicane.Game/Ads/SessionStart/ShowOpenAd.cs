namespace Chicane.Game.Ads.SessionStart;

/// <summary>Shows a new player one app-open ad where it is placed.</summary>
/// <remarks>
/// No scene holds it: the session-start ad is shown by Ressessionad, and this would show a new player a second app-open ad.
/// </remarks>
public sealed class ShowOpenAd : Component
{
    public void closed()
    {
        Node.Active = false;
        Mixer.Paused = false;
    }

    protected override void OnStart()
    {
        if (Prefs.GetFlag(Ressessionad.ReturningKey))
        {
            Node.Active = false;
        }
        else
        {
            MenuAds.Manager?.ShowAppOpenAd();
        }

        Prefs.SetFlag(Ressessionad.ReturningKey);
    }
}
