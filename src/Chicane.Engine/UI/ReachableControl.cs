namespace Chicane.Engine.UI;

/// <summary>A control that can be clicked now.</summary>
/// <param name="Texts">The English texts of the labels on it.</param>
/// <param name="Position">Where to click, in window pixels from the bottom left.</param>
public sealed record ReachableControl(Control Control, IReadOnlyList<string> Texts, Vector2 Position)
{
    /// <summary>Whether a label on it reads so or its node is named so, ignoring case.</summary>
    public bool IsCalled(string name) => Texts.Append(Control.Node.Name).Contains(name, StringComparer.OrdinalIgnoreCase);

    public override string ToString() =>
        Texts.Count > 0 ? $"{Control.Node.Name} ({string.Join(", ", Texts)})" : Control.Node.Name;
}
