/*
 * A routine spread over frames applies volume, quality and resolution in turn, and starts the
 * session last.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.UI.Quality;

/// <summary>Applies the stored settings at start-up, and then starts the session.</summary>
public sealed class SetInitialGraphics : Component
{
    public required SessionManager SessionManager { get; init; }

    protected override void OnStart() => Run(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.Frame;
        SoundManager.SetInitialVolume();
        GraphicManager.SetInitialQuality();
        yield return Wait.Frame;
        // Has to follow the quality, whose estimate of the device group supplies the default step.
        GraphicManager.SetInitialResolution();
        SessionManager.SetupTheGame();
    }
}
