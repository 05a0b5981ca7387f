namespace Chicane.Game.Ads.SessionStart;

/// <summary>Shows a new player one app-open ad where it is placed.</summary>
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
