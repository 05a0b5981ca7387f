/*
 * Shows the bolt count as text and lit icons whenever the player's movement raises its event,
 * listening only while enabled.
 */
using Chicane.Game.Highway.Driving;

namespace Chicane.Game.HighwayContent.Pickups;

/// <summary>The HUD's count of bolts towards the next boost.</summary>
public sealed class FillImageScript : Component
{
    public required IReadOnlyList<Node> boltsImages { get; init; }

    public required Label obtainLabel { get; init; }

    public void FillImageNow(float Amount)
    {
        // The cast drops the fraction: with five icons, 2.9 reads as 2/5 and lights the first two.
        var held = (int)Amount;
        obtainLabel.Text = $"{held}/{boltsImages.Count}";
        for (var i = 0; i < boltsImages.Count; i++)
        {
            boltsImages[i].Active = i < held;
        }
    }

    protected override void OnEnable() => PlayerMovement._FillImage += FillImageNow;

    protected override void OnDisable() => PlayerMovement._FillImage -= FillImageNow;
}
