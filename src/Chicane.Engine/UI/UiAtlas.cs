using Chicane.Engine.Graphics;
using SkiaSharp;

namespace Chicane.Engine.UI;

/// <summary>Packs glyphs and small sprites into a few shared pictures, so that a screen takes few draws.</summary>
internal static class UiAtlas
{
    private const int PageWidth = 1024;
    private const int PageHeight = 1024;
    private const int MostPages = 10;
    private const int Gap = 2;

    private static readonly List<Picture> Pages = [];
    private static readonly List<Shelf> Shelves = [];
    private static int _pageTop;
    private static Patch? _white;

    /// <summary>Goes up when the atlas starts over, which voids all earlier patches.</summary>
    public static int Generation { get; private set; }

    public static Patch White =>
        _white ??= Add(4, 4, canvas => canvas.Clear(SKColors.White)).Part(new Area(Anchor.Center, Anchor.Center));

    public static bool Suits(int width, int height) => Math.Max(width, height) <= 512 && width * height <= 256 * 256;

    /// <summary>
    /// Rounds a length in pixels up to one of a few. Small things get up to twice the pixels that they cover,
    /// which keeps them sharp when they lie between pixels.
    /// </summary>
    public static int ResolutionFor(float pixels)
    {
        float wanted = Math.Clamp(MathF.Max(pixels, MathF.Min(pixels * 1.4f, 90)), 8, 2048);
        return (int)MathF.Round(MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * 2) / 2));
    }

    /// <summary>Drops what earlier screens and window sizes left behind. Call it only between drawings.</summary>
    public static void StartOverIfFull()
    {
        if (Pages.Count > MostPages)
        {
            Pages.Clear();
            Shelves.Clear();
            GlyphCache.Clear();
            _white = null;
            Generation++;
        }
    }

    public static Patch Add(int width, int height, Action<SKCanvas> paint)
    {
        var shelf = Shelves.Find(each => each.Takes(width, height)) ?? AddShelf(height);
        var place = SKRect.Create(shelf.Used, shelf.Top, width, height);
        shelf.Used += width + Gap;
        shelf.Page.Repaint(place, canvas =>
        {
            canvas.Translate(place.Location);
            paint(canvas);
        });
        var (bottomLeft, topRight) = (new Vector2(place.Left, place.Bottom), new Vector2(place.Right, place.Top));
        return new Patch(shelf.Page, new Area(bottomLeft / shelf.Page.Size, topRight / shelf.Page.Size));
    }

    private static Shelf AddShelf(int least)
    {
        int height = (least + 15) / 16 * 16;
        if (Pages.Count == 0 || _pageTop + height > PageHeight)
        {
            Pages.Add(Picture.Draw("UI atlas", PageWidth, PageHeight, _ => { }));
            Pages[^1].Mipmapped = false;
            _pageTop = 0;
        }

        Shelves.Add(new Shelf(Pages[^1], _pageTop, height));
        _pageTop += height + Gap;
        return Shelves[^1];
    }

    private sealed record Shelf(Picture Page, int Top, int Height)
    {
        public int Used { get; set; }

        public bool Takes(int width, int height) => height <= Height && height * 2 + 16 >= Height && Used + width <= PageWidth;
    }
}
