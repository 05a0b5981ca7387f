/*
 * Freezes the race and swaps its view for an explanation, then swaps back: Start_Race5 and
 * Tap_To_Continue both go through Explain, so canvases, cameras and clock change together.
 */
namespace Chicane.Game.UI.Tutorials.Races;

/// <summary>Stops one race for an explanation, seen through a camera of its own.</summary>
public sealed class FifthRaceTutorial : Component
{
    public static FifthRaceTutorial instance { get; private set; } = null!;

    public required Node MainCanvas { get; init; }
    public required Node MainCam { get; init; }
    public required Node TutorialCam { get; init; }
    public required Node Tutorial_Canvas { get; init; }
    public required Node Five_Level_Tutorial { get; init; }

    public void Start_Race5()
    {
        Explain(true);
        Five_Level_Tutorial.Active = true;
    }

    public void Tap_To_Continue() => Explain(false);

    protected override void OnCreate() => instance = this;

    private void Explain(bool shown)
    {
        MainCanvas.Get<Canvas>().Enabled = !shown;
        TutorialCam.Active = shown;
        MainCam.Active = !shown;
        Tutorial_Canvas.Active = shown;
        // Zero halts game time during the explanation; closing it sets normal pace.
        Clock.Scale = shown ? 0 : 1;
    }

    protected override void OnDestroy()
    {
        // A newer instance may have taken the reference in OnCreate and must keep it.
        if (instance == this)
        {
            instance = null!;
        }
    }
}
