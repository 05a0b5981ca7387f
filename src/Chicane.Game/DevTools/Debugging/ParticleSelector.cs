/*
 * Draws a button for each effect in the list; a click switches them all off and then the chosen
 * one on.
 */
using Chicane.Game.DevTools.Immediate;

namespace Chicane.Game.DevTools.Debugging;

/// <summary>Previews effects one at a time, with a button for each.</summary>
public sealed class ParticleSelector : Component, IGuiScript
{
    public required IReadOnlyList<Node> splineParticleSystems { get; init; }

    public void OnGui(ImmediateGui gui)
    {
        foreach (var effect in splineParticleSystems)
        {
            if (gui.Button(effect.Name))
            {
                ShowOnly(effect);
            }
        }
    }

    private void ShowOnly(Node chosen)
    {
        foreach (var effect in splineParticleSystems)
        {
            effect.Active = false;
            // The chosen effect passes through here too, so clicking the one already showing turns
            // it off and on again.
            effect.Find<ParticleEmitter>()?.Clear();
        }

        chosen.Active = true;
    }
}
