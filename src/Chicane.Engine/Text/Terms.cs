using System.Globalization;
using Chicane.Engine.Storage;
using Microsoft.VisualBasic.FileIO;

namespace Chicane.Engine.Text;

/// <summary>Texts by language. The English text is the key, and stands in for a translation that is missing.</summary>
public static class Terms
{
    private static readonly string[] Columns = ["en", "es", "fr", "id", "pt", "ar"];
    private static readonly Dictionary<string, string[]> Rows = [];

    public static event Action? LanguageChanged;

    public static Language Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Revision++;
                Log.GuardEach(LanguageChanged);
            }
        }
    }

    public static IReadOnlyCollection<string> All => Rows.Keys;

    /// <summary>Goes up whenever a term may read differently. Labels compare it, and so need no subscription.</summary>
    internal static int Revision { get; private set; }

    public static bool Has(string term) => Rows.ContainsKey(term);

    /// <summary>The term in the current language; a text that is no term comes back as it is.</summary>
    public static string Get(string term) =>
        Rows.TryGetValue(term, out var row) && row[(int)Language] is { Length: > 0 } text ? text : term;

    /// <summary>Translates a term with numbered places, such as "Lap {0}", and fills them in.</summary>
    public static string Format(string term, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(term), values);

    /// <summary>Finds a language by its English name, ignoring case and a region such as " (Brazil)".</summary>
    public static bool TryFindLanguage(string name, out Language language)
    {
        string plain = name.Split('(')[0].Trim();
        int index = Array.FindIndex(Enum.GetNames<Language>(), known => known.Equals(plain, StringComparison.OrdinalIgnoreCase));
        language = (Language)Math.Max(index, 0);
        return index >= 0;
    }

    /// <summary>Every term that lacks a translation, with the language that it lacks.</summary>
    public static IEnumerable<(string Term, Language Language)> Untranslated() =>
        from row in Rows
        from language in Enum.GetValues<Language>()
        where row.Value[(int)language].Length == 0
        select (row.Key, language);

    /// <summary>
    /// Adds a CSV table with the columns en,es,fr,id,pt,ar, in which <c>\n</c> stands for a line break.
    /// A term is its English text, unless that cell reads <c>name::text</c>.
    /// Where tables share a term, the first translation holds.
    /// </summary>
    /// <param name="source">Names the table in errors.</param>
    public static void Load(string csv, string source)
    {
        using var parser = new TextFieldParser(new StringReader(csv)) { Delimiters = [","], TrimWhiteSpace = false };
        try
        {
            if (parser.ReadFields() is not { } header || !header.SequenceEqual(Columns))
            {
                throw new InvalidDataException($"{source}: the first line must be {string.Join(',', Columns)}.");
            }

            while (parser.ReadFields() is { } cells)
            {
                if (cells.Length != Columns.Length)
                {
                    throw new InvalidDataException($"{source}: \"{cells[0]}\" has {cells.Length} cells, not {Columns.Length}.");
                }

                Add([.. cells.Select(cell => cell.Replace(@"\n", "\n"))]);
            }
        }
        catch (MalformedLineException error)
        {
            throw new InvalidDataException($"{source}, line {error.LineNumber}: the quotes do not match.", error);
        }

        Revision++;
    }

    private static void Add(string[] row)
    {
        string[] english = row[0].Split("::", 2);
        row[0] = english[^1];
        Rows[english[0]] = Rows.TryGetValue(english[0], out var known)
            ? [.. known.Zip(row, (first, second) => first.Length > 0 ? first : second)]
            : row;
    }
}
