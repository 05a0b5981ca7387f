namespace Chicane.Game.DevTools.Immediate;

/// <summary>A component that states its controls afresh every frame; see <see cref="ImmediateGui"/>.</summary>
public interface IGuiScript
{
    void OnGui(ImmediateGui gui);
}
