/*
 * Mixes the two stops round a place by how far it lies between them, which needs the stops passed
 * in rising order.
 */
using Chicane.Engine.Maths;

namespace Chicane.Engine.Graphics;

/// <summary>Colours at rising places from 0 to 1, mixed in between.</summary>
public sealed class ColorRamp(params (float At, Color Color)[] stops)
{
    public static ColorRamp FadeOut { get; } = new((0.5f, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float at)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (at < stops[i].At)
            {
                // FadeOut at 0.75 is half way from 0.5 to 1: white with alpha 0.5.
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Num.InverseLerp(stops[i - 1].At, stops[i].At, at));
            }
        }

        return stops[^1].Color;
    }
}
