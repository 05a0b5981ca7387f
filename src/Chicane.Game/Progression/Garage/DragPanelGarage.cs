namespace Chicane.Game.Progression.Garage;

/// <summary>Hands the drags of the <see cref="PointerArea"/> on its node to the turntable.</summary>
public sealed class DragPanelGarage : Component
{
    public required RotateDiscAround RotateDiscScript { get; init; }

    protected override void OnCreate()
    {
        var area = Node.Get<PointerArea>();
        area.Dragged.Subscribe(_ => RotateDiscScript.UIisHeld());
        area.DragEnded.Subscribe(_ => RotateDiscScript.UIisReleased());
    }
}
