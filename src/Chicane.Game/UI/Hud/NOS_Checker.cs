using Chicane.Game.Race.Cameras;
using Chicane.Game.Race.Controls;

namespace Chicane.Game.UI.Hud;

/// <summary>The NOS bar: fills after a pickup, drains while the button is held, and locks the button when empty.</summary>
public sealed class NOS_Checker : Component
{
    private const float FillPerFrame = 0.01f;
    private const float DrainPerFrame = 0.005f;

    /// <summary>A request to fill the bar, cleared when it is full.</summary>
    public static bool Check_Value { get; set; }

    public static bool Boost_On { get; private set; }

    /// <summary>Whether the bar is being watched for running empty.</summary>
    public static bool All { get; private set; }

    public required Image Boost_Value { get; init; }
    public required Node Lock_NOS { get; init; }
    public required Node NosIcon { get; init; }
    public required Node Glow { get; init; }

    /// <summary>Shown while the bar holds something.</summary>
    public required IReadOnlyList<Node> NOS_Models { get; init; }

    public required Node NitroStart { get; init; }
    public required Node NitroLoop { get; init; }
    public required Node BoostEffect { get; init; }

    /// <summary>Turns a press into the car's boost.</summary>
    public required Bexil_UIController Press { get; init; }

    public void NOS_IN() => Boost(true);

    public void NOS_OUT() => Boost(false);

    protected override void OnStart()
    {
        // The flags outlive the race: a fill cut short by leaving it would otherwise fill the next race's bar for nothing.
        (Check_Value, Boost_On) = (false, false);
        Prefs.SetInt("Boost_Checker", 0);
        All = true;
        Boost_Value.FillAmount = 0;
        Lock();
    }

    protected override void OnFrame()
    {
        // The bar moves by the frame, and frames go on behind the pause menu. The scale would be the wrong thing to ask:
        // the frame in which the pause opens still moves the race, and the one in which it closes does not.
        if (Clock.Delta == 0)
        {
            return;
        }

        if (Check_Value)
        {
            Boost_Value.FillAmount += FillPerFrame;
            ShowCharged(true);
            ShowFlames(Boost_On);
        }

        float level = Boost_Value.FillAmount;
        Check_Value &= level < 1;
        if (All && level == 0)
        {
            Lock();
        }

        if (Boost_On)
        {
            Boost_Value.FillAmount -= DrainPerFrame;
        }
    }

    private void Boost(bool on)
    {
        Boost_On = on;
        ShowFlames(on);
        Bexil_Camera.ChangeCam = !on;
        Bexil_Camera.ChangeCam2 = on;

        // Letting go in the very frame in which it runs dry must not leave an empty bar unlocked.
        All = on || Boost_Value.FillAmount == 0;
    }

    private void Lock()
    {
        ShowFlames(false);
        ShowCharged(false);
    }

    private void ShowFlames(bool shown)
    {
        BoostEffect.Active = shown;
        NitroStart.Active = shown;
        NitroLoop.Active = shown;
    }

    private void ShowCharged(bool charged)
    {
        for (int i = 0; i < NOS_Models.Count; i++)
        {
            NOS_Models[i].Active = charged;
        }

        Glow.Active = charged;
        NosIcon.Active = charged;
        Lock_NOS.Active = !charged;
        Press.Enabled = charged;

        // An empty bar takes no press, and its button shows no key that would seem to boost.
        Press.Node.Get<Button>().Interactable = charged;
    }
}
