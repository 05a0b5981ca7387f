using Chicane.Game.Highway.Modes;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>Places objects that offer an advert, by a timer of its own.</summary>
/// <remarks>
/// No scene holds it: the pickup scheduler hands out the highway's powers, and nothing asks this pool for one; its own timer
/// would add ad offers on top.
/// </remarks>
public sealed class AdObjectSpawner : MagnetSpawner
{
    private const float Ahead = 250;

    public void StartSpawning()
    {
        if (HighwayModesManager.CurrentMode is HighwayMode.EndlessMode or HighwayMode.CrushEndlessMode)
        {
            Run(SpawnForEver());
        }
    }

    private IEnumerator<Wait> SpawnForEver()
    {
        yield return Wait.Seconds(45);
        while (true)
        {
            yield return Wait.Seconds(25);
            SpawnTheMagnet(CameraZ + Ahead);
        }
    }
}
