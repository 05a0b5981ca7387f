/*
 * Wraps properties of UI components as tweens: all but Count hand Tween.To a reader and a writer
 * for one property, along with the target value and the seconds to take.
 */
using Chicane.Engine.Graphics;
using Chicane.Engine.Tweening;

namespace Chicane.Engine.UI;

/// <summary>Tweens of UI components. Each belongs to the component's node, so <c>node.StopTweens()</c> ends it.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds);

    public static Tween ColorTo(this Graphic graphic, Color color, float seconds) =>
        Tween.To(graphic.Node, () => graphic.Color, value => graphic.Color = value, color, seconds);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.To(image.Node, () => image.FillAmount, value => image.FillAmount = value, amount, seconds);

    /// <summary>Moves the anchored position.</summary>
    public static Tween MoveTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.To(rect.Node, () => rect.Position, value => rect.Position = value, position, seconds);

    /// <summary>
    /// Takes its start from the caller instead of reading it from the label, and writes the running
    /// number through SetNumber in the given format.
    /// </summary>
    public static Tween Count(this Label label, int from, int to, float seconds, string format = "0") =>
        Tween.Count(label.Node, from, to, seconds, value => label.SetNumber(value, format));
}
