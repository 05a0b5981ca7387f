/*
 * Draws filled, outlined and chequered shapes on a Skia canvas through extension methods. A
 * rounded rectangle from Box goes to Fill or Trace, while SVG outlines and chequers go straight to
 * the canvas. No paint outlives its call, so strokes share no state but the canvas, and later ones
 * cover earlier ones.
 */
using SkiaSharp;

namespace Chicane.Content.Kit.Widgets;

/// <summary>The few strokes that widget art is made of. Coordinates run down from the top left.</summary>
internal static class Brush
{
    /// <summary>
    /// Right and bottom are edges, not a width and height: 10, 10, 50, 30 gives a box 40 wide and
    /// 20 high.
    /// </summary>
    public static SKRoundRect Box(float left, float top, float right, float bottom, float radius) =>
        new(new SKRect(left, top, right, bottom), radius);

    extension(SKCanvas canvas)
    {
        public void Fill(SKRoundRect box, Color color) => canvas.Fill(box, color, color);

        public void Fill(SKRoundRect box, Color top, Color bottom)
        {
            // The gradient spans the box's own height, so both colours are reached in full at its
            // edges whatever its size.
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, box.Rect.Top), new SKPoint(0, box.Rect.Bottom), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
            canvas.DrawRoundRect(box, paint);
        }

        /// <param name="outline">In SVG's path notation.</param>
        public void Fill(string outline, Color color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawPath(path, paint);
        }

        public void Trace(SKRoundRect box, Color color, float width)
        {
            // The stroke is centred on the box's edge, so a width of 6 reaches 3 units outside it.
            using var paint = new SKPaint { IsAntialias = true, Color = color, IsStroke = true, StrokeWidth = width };
            canvas.DrawRoundRect(box, paint);
        }

        /// <param name="colorOfColumn">Lets the pattern fade out sideways.</param>
        public void Chequer(Vector2 corner, float cell, int columns, int rows, Func<int, Color> colorOfColumn)
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (int column = 0; column < columns; column++)
            {
                paint.Color = colorOfColumn(column);
                // Starting odd columns one row down makes the chequer: column 0 fills rows 0, 2, 4
                // and column 1 fills 1, 3, 5. Skipped cells keep what lies beneath.
                for (int row = column % 2; row < rows; row += 2)
                {
                    canvas.DrawRect(corner.X + column * cell, corner.Y + row * cell, cell, cell, paint);
                }
            }
        }
    }
}
