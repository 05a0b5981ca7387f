using Chicane.Game.Highway.Hud;
using Chicane.Game.Highway.Road;
using Chicane.Game.UI.Audio;

namespace Chicane.Game.HighwayContent.Crush;

/// <summary>Something wooden that goes to splinters, and takes its parent node with it.</summary>
public sealed class PlayMeshExploshion : CrushProp
{
    public required Template Explosionprefab { get; init; }

    // Where the splinters appear, from the player.
    public float ydistance { get; init; }
    public float zdistance { get; init; }

    /// <summary>Whether it counts on the HUD.</summary>
    public bool AddWoodenAnimation { get; init; }

    protected override void Smash(Node player)
    {
        Node.Parent?.Active = false;
        RoadEffects.Show(Explosionprefab, player.Position + new Vector3(0, ydistance, zdistance));
        PlayVoiceOVers.instance.PlaySound(PlayVoiceOVers.instance.wooden);
        if (AddWoodenAnimation)
        {
            CoinsScreenAnimation.instance?.Play(nameof(TypeOfFruit.wooden), 0);
        }
    }
}
