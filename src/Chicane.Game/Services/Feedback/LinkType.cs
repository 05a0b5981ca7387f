namespace Chicane.Game.Services.Feedback;

/// <summary>Where a link leads. The name is also the preference that says its reward is paid.</summary>
public enum LinkType
{
    Facebook,
    Twitter,
    Instagram,
    Youtube,
    WhatsApp,
    LinkedIn,
    TikTok,
    PrivacPolicy,
    MoreGames,
    AboutUs,
    Share,
    RateUs,
    Feedback,
}
