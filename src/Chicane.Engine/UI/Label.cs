using System.Globalization;
using Chicane.Engine.Text;

namespace Chicane.Engine.UI;

/// <summary>
/// Text in a rectangle. Set the English text: if it is a term, the label shows it translated and follows the language.
/// Text that does not fit shrinks as far as <see cref="MinFontSize"/>.
/// </summary>
public sealed partial class Label : Graphic, IMeasured
{
    private const int LongestNumber = 96;

    private readonly TextLayout _layout = new();
    private string? _text = "";
    private object?[]? _values;
    private char[] _characters = [];
    private int _length;
    private int _version;
    private (int Version, long Bits, string Format)? _number;
    private (int Version, int Terms, bool Translates, bool Capitals, FontWeight Weight, float Spacing, bool Even) _shapedFor;
    private (Vector2 Room, float FontSize, float MinFontSize, bool Wrap)? _fittedFor;
    private (float Width, Vector2 Size)? _measured;
    private float _fittedSize;
    private IReadOnlyList<string>? _sizedBy;
    private TextLayout? _rival;

    /// <summary>The text as it was set, in English.</summary>
    public string Text
    {
        get => _values is not null
            ? string.Format(CultureInfo.InvariantCulture, _text!, _values)
            : _text ??= new string(_characters, 0, _length);
        set
        {
            if (_values is not null || _text != value)
            {
                Change(value, null);
            }
        }
    }

    /// <summary>The text in the current language, before <see cref="Capitals"/> applies.</summary>
    public string ShownText => _values is not null ? Terms.Format(_text!, _values) : Translates ? Terms.Get(Text) : Text;

    /// <summary>Turn off for text that is no term even if it reads like one, such as what the player types.</summary>
    public bool Translates { get; set; } = true;

    /// <summary>In canvas units. Capitals are 0.7 of it high.</summary>
    public float FontSize { get; set; } = 40;

    public float MinFontSize { get; set; } = 18;

    public FontWeight Weight { get; set; } = FontWeight.Heavy;

    public bool Capitals { get; set; }

    public bool Wrap { get; set; }

    /// <summary>
    /// Wrapped lines of about one length, with no word left alone on the last. Off for text typed out letter by letter,
    /// whose words would jump between lines as it grows.
    /// </summary>
    public bool Balanced
    {
        get;
        set => (field, _fittedFor, _measured) = (value, null, null);
    } = true;

    /// <summary>One of <see cref="Anchor"/>. For wrapped text that runs right to left, left and right change places.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    /// <summary>As a fraction of the font size.</summary>
    public float LetterSpacing { get; set; }

    /// <summary>Gives all digits one width, so that a running number does not jitter.</summary>
    public bool EvenDigits { get; set; }

    /// <summary>
    /// The texts that the label takes turns showing, such as a title over tabs. It shrinks as far as the longest of them
    /// must, in the current language, so that none reads smaller than another. They are set in English.
    /// </summary>
    public IReadOnlyList<string>? SizedBy
    {
        get => _sizedBy;
        set => (_sizedBy, _fittedFor) = (value, null);
    }

    /// <summary>The font size after shrinking to the rectangle.</summary>
    public float FittedFontSize => FitInto(Placement.Of(Node).Area.Size);

    /// <summary>Whether the text sticks out of its rectangle even at <see cref="MinFontSize"/>.</summary>
    public bool Overflows
    {
        get
        {
            var room = Placement.Of(Node).Area.Size;
            return !Fits(room, FitInto(room));
        }
    }

    /// <summary>
    /// Where the text is drawn, in window pixels: the block of its lines at the fitted size, which a short text leaves
    /// much smaller than the rectangle. Slant and outline are not counted.
    /// </summary>
    public Area InkArea
    {
        get
        {
            var placement = Placement.Of(Node);
            var room = placement.Area;
            float size = FitInto(room.Size);
            Fits(room.Size, size);
            var ink = _layout.Size * size;
            float alignX = Wrap && _layout.IsRightToLeft ? 1 - Align.X : Align.X;
            var min = room.Min + new Vector2((room.Size.X - ink.X) * alignX, (room.Size.Y - ink.Y) * Align.Y);
            return new Area(min, min + ink).Transformed(placement.ToScreen);
        }
    }

    /// <summary>Shows a term with numbered places, such as "Lap {0}", and keeps it in the current language.</summary>
    public void SetFormat(string term, params object?[] values) => Change(term, values);

    /// <summary>Shows a number without allocating. The format can hold text: "0.0", "N0", "0'%'".</summary>
    public void SetNumber(double value, string format = "0")
    {
        // The HUD sets most of its numbers every frame, and formatting one costs more than all the rest of a label.
        var bits = BitConverter.DoubleToInt64Bits(value);
        if (_number is var (version, shownBits, shownFormat) && version == _version && bits == shownBits
            && ReferenceEquals(format, shownFormat))
        {
            return;
        }

        Span<char> buffer = stackalloc char[LongestNumber];
        value.TryFormat(buffer, out int length, format, CultureInfo.InvariantCulture);
        ReadOnlySpan<char> number = buffer[..length];
        bool negativeZero = number.StartsWith('-') && !number.ContainsAnyInRange('1', '9');
        SetText(negativeZero ? number[1..] : number);
        _number = (_version, bits, format);
    }

    /// <summary>Shows characters as they are, without allocating. Pair it with <c>TryWrite</c> on a stack buffer.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (_length > 0 && text.SequenceEqual(_characters.AsSpan(0, _length)))
        {
            return;
        }

        if (text.Length > _characters.Length)
        {
            _characters = new char[text.Length + 16];
        }

        Change(null, null);
        text.CopyTo(_characters);
        _length = text.Length;
    }

    public Vector2 Measure(float width)
    {
        Shape();
        float ems = Wrap ? width / FontSize : float.PositiveInfinity;
        if (_measured?.Width != ems)
        {
            Arrange(_layout, ems);
            _measured = (ems, _layout.Size);
            _fittedFor = null;
        }

        return _measured.Value.Size * FontSize;
    }

    private void Change(string? text, object?[]? values)
    {
        (_text, _values, _length) = (text, values, 0);
        _version++;
    }

    private void Shape()
    {
        var wanted = (_version, Terms.Revision, Translates, Capitals, Weight, LetterSpacing, EvenDigits);
        if (_shapedFor == wanted)
        {
            return;
        }

        ReadOnlySpan<char> text = _length > 0 ? _characters.AsSpan(0, _length) : ShownText;
        Span<char> shown = text.Length <= 512 ? stackalloc char[text.Length] : new char[text.Length];
        if (Capitals)
        {
            text.ToUpperInvariant(shown);
        }
        else
        {
            text.CopyTo(shown);
        }

        Typesetting.SetMultiplicationSigns(shown);
        _layout.Shape(shown, Weight, LetterSpacing, EvenDigits);
        (_shapedFor, _fittedFor, _measured) = (wanted, null, null);
    }

    private float FitInto(Vector2 room)
    {
        Shape();
        if (_fittedFor != (room, FontSize, MinFontSize, Wrap))
        {
            _fittedFor = (room, FontSize, MinFontSize, Wrap);
            _fittedSize = Shrink(_layout, room, FontSize);
            foreach (string text in _sizedBy ?? [])
            {
                _rival ??= new TextLayout();
                string shown = Translates ? Terms.Get(text) : text;
                _rival.Shape(Typesetting.WithMultiplicationSigns(Capitals ? shown.ToUpperInvariant() : shown), Weight, LetterSpacing, EvenDigits);
                _fittedSize = Shrink(_rival, room, _fittedSize);
            }
        }

        return _fittedSize;
    }

    private float Shrink(TextLayout layout, Vector2 room, float from)
    {
        float size = from;
        while (!Fits(layout, room, size) && size > MathF.Max(MinFontSize, 1))
        {
            size = MathF.Max(MinFontSize, size * 0.96f);
        }

        return size;
    }

    private bool Fits(Vector2 room, float fontSize) => Fits(_layout, room, fontSize);

    private bool Fits(TextLayout layout, Vector2 room, float fontSize)
    {
        room = (room + new Vector2(0.01f)) / fontSize;
        Arrange(layout, Wrap ? room.X : float.PositiveInfinity);
        return layout.Size.X <= room.X && layout.Size.Y <= room.Y;
    }

    /// <summary>Balancing keeps the number of lines, so it never changes whether a text fits.</summary>
    private void Arrange(TextLayout layout, float ems)
    {
        if (Balanced)
        {
            layout.ArrangeBalanced(ems);
        }
        else
        {
            layout.Arrange(ems);
        }
    }
}
