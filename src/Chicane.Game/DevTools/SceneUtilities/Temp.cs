namespace Chicane.Game.DevTools.SceneUtilities;

/// <summary>Puts each child of <see cref="Two"/> where the child of <see cref="One"/> with the same index stands.</summary>
public sealed class Temp : Component
{
    public required Node One { get; init; }

    public required Node Two { get; init; }

    public void TempFunc()
    {
        for (var i = 0; i < One.Children.Count; i++)
        {
            Two.Children[i].Position = One.Children[i].Position;
        }
    }
}
