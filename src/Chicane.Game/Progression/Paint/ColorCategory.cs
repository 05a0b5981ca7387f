namespace Chicane.Game.Progression.Paint;

/// <summary>The three kinds of paint, each a tab in the garage.</summary>
public enum ColorCategory
{
    First,
    Second,
    Third,
}
