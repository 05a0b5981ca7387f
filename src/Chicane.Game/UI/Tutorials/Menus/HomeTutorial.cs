using Chicane.Game.Ads;
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.UI.Framework;

namespace Chicane.Game.UI.Tutorials.Menus;

/// <summary>
/// Walks a new player from the home screen through the endless mode's card to the garage's race button. It must start after
/// the greeting, which marks it as done for a returning player.
/// </summary>
public sealed class HomeTutorial : Component
{
    public const string DoneKey = "hometutorial";

    private const float GlowDelay = 0.5f;
    private const float FlightSeconds = 1;

    public static HomeTutorial? Instance { get; private set; }

    public required Node TutorialCanvas { get; init; }
    public required Spotlight Spotlight { get; init; }
    public required TutorialGuide TheTuT_Transform { get; init; }

    /// <summary>The shade over the home panel and the modes. The garage is left in the light.</summary>
    public required Node FirstPartTuT { get; init; }

    /// <summary>What the guide says at the play button.</summary>
    public required Node ChatBox2 { get; init; }

    /// <summary>What the guide says at the endless mode.</summary>
    public required Node ChatBox3 { get; init; }

    /// <summary>The guide's pose at the endless mode.</summary>
    public required Node Bird1 { get; init; }

    /// <summary>Its pose at the play button.</summary>
    public required Node Bird2 { get; init; }

    /// <summary>Its pose at the race button, with its words.</summary>
    public required Node Bird3 { get; init; }

    /// <summary>Shines behind the endless mode's card.</summary>
    public required Node Glow { get; init; }

    public required Button PlayButton { get; init; }
    public required Button EndlessModeT { get; init; }
    public required Button RaceBtn { get; init; }

    public required IReadOnlyList<Node> PointsTowardsPlay { get; init; }
    public required IReadOnlyList<Node> PointsTowardsEndless { get; init; }
    public required IReadOnlyList<Node> PointsTowardsRace { get; init; }

    protected override void OnCreate()
    {
        Instance = this;
        Enabled = !Prefs.GetFlag(DoneKey);
        if (Enabled)
        {
            AdsManager_AdmobMediation.AdsInitialized += MenuAds.HideBanners;
        }
    }

    protected override void OnStart()
    {
        if (Prefs.GetFlag(DoneKey))
        {
            Enabled = false;
            return;
        }

        ScreenDrag.isActive = false;
        TutorialCanvas.Active = FirstPartTuT.Active = ChatBox2.Active = true;
        TheTuT_Transform.PerchOn(PointsTowardsPlay[^1]);
        TheTuT_Transform.Bob();
        Spotlight.Lift(PlayButton);
        PlayButton.Clicked.Subscribe(PlayTapped);
        EndlessModeT.Clicked.Subscribe(EndlessTapped);
    }

    protected override void OnDisable() => AdsManager_AdmobMediation.AdsInitialized -= MenuAds.HideBanners;

    private void PlayTapped()
    {
        Prefs.SetFlag(DoneKey);
        After(GlowDelay, () => Glow.Active = FirstPartTuT.Active);
        (Bird1.Active, Bird2.Active, ChatBox2.Active) = (true, false, false);
        Spotlight.Lift(EndlessModeT);
        TheTuT_Transform.FlyAlong(PointsTowardsEndless, FlightSeconds).OnComplete(() => ChatBox3.Active = true);
    }

    private void EndlessTapped()
    {
        Spotlight.PutBack();
        TheTuT_Transform.Stop();
        ChatBox3.Active = Glow.Active = false;
        Run(LeadToRace());
    }

    private IEnumerator<Wait> LeadToRace()
    {
        yield return Wait.Until(() => RaceBtn.Node.IsActiveInScene);
        Spotlight.Lift(RaceBtn);
        (FirstPartTuT.Active, Glow.Active, Bird1.Active, Bird3.Active) = (false, false, false, true);
        TheTuT_Transform.FlyAlong(PointsTowardsRace, FlightSeconds / 2);
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
