/*
 * Enabling this component deactivates Object and disabling it reactivates Object, whatever state
 * Object had before.
 */
namespace Chicane.Game.UI.Framework;

/// <summary>Hides another node while its own shows.</summary>
public sealed class Enable_Disable : Component
{
    public required Node Object { get; init; }

    protected override void OnEnable() => Object.Active = false;

    protected override void OnDisable()
    {
        // Object may be destroyed before this component is disabled.
        if (Object.IsAlive)
        {
            Object.Active = true;
        }
    }
}
