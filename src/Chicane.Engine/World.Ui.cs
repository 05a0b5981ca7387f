using Chicane.Engine.Graphics;
using Chicane.Engine.UI;

namespace Chicane.Engine;

public sealed partial class World
{
    internal UiState Ui { get; } = new();

    /// <summary>Paints all canvases, for a renderer to lay over the frame. The list is valid until the next call.</summary>
    public DrawList2D DrawUi() => Ui.Draw();
}
