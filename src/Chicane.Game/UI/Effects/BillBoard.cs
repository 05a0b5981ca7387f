namespace Chicane.Game.UI.Effects;

/// <summary>Keeps its node parallel to the main camera's picture.</summary>
public sealed class BillBoard : Component
{
    protected override void OnFrame() => Node.Rotation = Camera.Main?.Node.Rotation ?? Node.Rotation;
}
