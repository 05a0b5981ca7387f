/*
 * Defines the `gallery` command and carries it out. `Run` filters the exhibits by name, groups
 * them by sheet, has a `Photographer` turn each into a tile, and passes each group to `Write`,
 * which saves the single pictures and then the contact sheets. The exit code is 0 only if
 * something matched and no fault was counted or caught.
 */
using System.CommandLine;
using Chicane.Content.Exhibits;
using Chicane.Desktop;
using Chicane.Desktop.Windowing;

namespace Chicane.Playtest.Galleries;

/// <summary>Draws the gallery's exhibits: contact sheets in a folder, and each picture by itself in a folder below.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only exhibits whose name holds this text.", HelpName = "TEXT" };
        var quality = new Option<RenderQuality?>("--quality")
        {
            Description = "Models are drawn on High and the rest on Medium.",
        };
        var language = new Option<Language>("--language") { Description = "The language of screens." };
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's size for views and screens.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result =>
            {
                // Adding an error keeps the command's action from running, so the default value
                // returned after a failed parse goes unused.
                if (!WindowSize.TryParse(result.Tokens[0].Value, out var parsed))
                {
                    result.AddError($"--size takes a size like {WindowSize.Default}.");
                }

                return parsed;
            },
        };

        var command = new Command("gallery", "Draw every model, icon and screen onto contact sheets.")
        {
            folder, only, quality, language, size,
        };
        // Without `--only` the filter is the empty text, which every name contains. A missing
        // `--quality` stays null, which leaves the choice to the photographer.
        command.SetAction(result => Run(
            result.GetRequiredValue(folder).FullName,
            result.GetValue(only) ?? "",
            new GalleryOptions(result.GetValue(size), result.GetValue(quality), result.GetValue(language))));
        return command;
    }

    private static int Run(string folder, string only, GalleryOptions options)
    {
        var exhibits =
            Gallery.Exhibits().Where(exhibit => exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (exhibits.Count == 0)
        {
            Console.Error.WriteLine($"No exhibit's name holds '{only}'.");
            return 1;
        }

        try
        {
            using var window = new GameWindow(WindowSize.Smallest, hidden: true);
            using var photographer = new Photographer(window, options);
            // Pictures are taken one group at a time and disposed by `Write`, so only one sheet's
            // images are held at once. `OfType` drops the nulls of exhibits that could not be
            // built.
            foreach (var sheet in exhibits.GroupBy(SheetName))
            {
                Write(folder, sheet.Key, [.. sheet.Select(photographer.Take).OfType<Tile>()]);
            }

            // Faults do not stop the run: the remaining sheets are still written, and only the
            // exit code tells.
            return photographer.Faults == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is DisplayException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static string SheetName(Exhibit exhibit)
    {
        // A `ModelExhibit` named "cars/red" gives "cars/" and "Models", hence the sheet
        // "cars-models". Without a slash, `LastIndexOf` returns -1, the prefix is empty and the
        // sheet is just "models".
        var kind = exhibit.GetType().Name.Replace(nameof(Exhibit), "s", StringComparison.Ordinal);
        return FileName($"{exhibit.Name[..(exhibit.Name.LastIndexOf('/') + 1)]}{kind}");
    }

    private static string FileName(string name) =>
        string.Concat(name.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));

    private static void Write(string folder, string sheet, List<Tile> tiles)
    {
        // A group whose exhibits all failed ends here, because `ContactSheet.Write` cannot take an
        // empty list.
        if (tiles.Count == 0)
        {
            return;
        }

        // Creates the parent folder too, which the contact sheets written below rely on.
        var singles = Directory.CreateDirectory(Path.Combine(folder, "single")).FullName;
        foreach (var tile in tiles)
        {
            ContactSheet.Save(tile.Image, Path.Combine(singles, $"{FileName(tile.Name)}.png"));
        }

        foreach (var path in ContactSheet.Write(Path.Combine(folder, sheet), tiles))
        {
            Console.WriteLine(path);
        }

        // Must come after the loop above, which is what makes the sheets get drawn from these
        // images.
        tiles.ForEach(tile => tile.Image.Dispose());
    }
}
