/*
 * Arranges tiles in a grid of equal cells, splits them into pages and saves each page as a PNG.
 * `Write` is an iterator, so a page is drawn only when the caller asks for its path, and the
 * tiles' images must stay undisposed until the enumeration ends. It needs at least one tile, since
 * `Min` and `Max` throw on an empty list.
 */
using SkiaSharp;

namespace Chicane.Playtest.Galleries;

/// <summary>Lays labelled pictures out on pages small enough to be taken in at a glance.</summary>
internal static class ContactSheet
{
    private const int PageWidth = 1920;
    private const int PageHeight = 1400;
    private const int Gap = 6;
    private const int CaptionHeight = 38;

    /// <summary>Writes "stem.png", then "stem-2.png" and so on, and returns their paths.</summary>
    public static IEnumerable<string> Write(string stem, IReadOnlyList<Tile> tiles)
    {
        int columns = Math.Min(tiles.Min(tile => tile.Columns), tiles.Count);
        // Two columns allow (1920 - 6) / 2 - 6 = 951 pixels a cell. Narrower pictures shrink the
        // cell to the widest of them, but not below 180, unless the columns leave less.
        int width = Math.Min((PageWidth - Gap) / columns - Gap, tiles.Max(tile => Math.Max(tile.Image.Width, 180)));
        int height = tiles.Max(tile => (int)(tile.Image.Height * Math.Min(1, (float)width / tile.Image.Width)));
        // A 1280 x 720 picture in a 951 wide cell is 534 high, which gives 1400 / 578 = 2 rows. A
        // picture taller than the page still gets one row.
        int rows = Math.Max(1, PageHeight / (height + CaptionHeight + Gap));
        foreach (var (index, page) in tiles.Chunk(columns * rows).Index())
        {
            // Rounds up, so 5 tiles in 2 columns take 3 rows, and a last page that is not full is
            // cut short.
            int usedRows = (page.Length + columns - 1) / columns;
            using var sheet = new SKBitmap(columns * (width + Gap) + Gap, usedRows * (height + CaptionHeight + Gap) + Gap);
            using var canvas = new SKCanvas(sheet);
            canvas.Clear(new SKColor(0x14, 0x18, 0x3A));
            foreach (var (place, tile) in page.Index())
            {
                int x = Gap + place % columns * (width + Gap);
                int y = Gap + place / columns * (height + CaptionHeight + Gap);
                Draw(canvas, tile, SKRect.Create(x, y, width, height));
            }

            string path = index == 0 ? $"{stem}.png" : $"{stem}-{index + 1}.png";
            Save(sheet, path);
            yield return path;
        }
    }

    public static void Save(SKBitmap image, string path)
    {
        using var file = File.Create(path);
        image.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Draw(SKCanvas canvas, Tile tile, SKRect cell)
    {
        using var paint = new SKPaint { Color = new SKColor(0x4A, 0x58, 0xA8), IsAntialias = true };
        canvas.DrawRect(cell, paint);

        // Capped at 1: large pictures shrink to fit, while small ones keep their size and sit
        // centred on the cell's backdrop.
        float scale = Math.Min(1, Math.Min(cell.Width / tile.Image.Width, cell.Height / tile.Image.Height));
        var size = new SKSize(tile.Image.Width * scale, tile.Image.Height * scale);
        using var image = SKImage.FromBitmap(tile.Image);
        canvas.DrawImage(
            image,
            SKRect.Create(cell.MidX - size.Width / 2, cell.MidY - size.Height / 2, size.Width, size.Height),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans"), 15);
        paint.Color = SKColors.White;
        // Both baselines, 16 and 32 below the cell, must stay within `CaptionHeight`, or the text
        // runs into the next row.
        canvas.DrawText(tile.Name, cell.Left + 2, cell.Bottom + 16, SKTextAlign.Left, font, paint);
        font.Size = 12;
        paint.Color = new SKColor(0x9F, 0xB0, 0xFF);
        canvas.DrawText(tile.Figures, cell.Left + 2, cell.Bottom + 32, SKTextAlign.Left, font, paint);
    }
}
