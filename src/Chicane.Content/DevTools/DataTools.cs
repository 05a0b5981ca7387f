/*
 * Builds two scenes, one that estimates a car's behaviour over a distance and one that saves and
 * uploads CSV files. In both, a tool component holds the values, the boxes write into its fields
 * as the text changes, and the buttons call its methods. The component is attached to the page so
 * that it enters the scene.
 */
using System.Globalization;
using Chicane.Content.Cars;
using Chicane.Content.Startup;
using Chicane.Game.DevTools.Csv;
using Chicane.Game.DevTools.Debugging;
using static Chicane.Content.DevTools.DevWidgets;

namespace Chicane.Content.DevTools;

/// <summary>The scenes of the tools that work on the game's data.</summary>
internal static class DataTools
{
    public static IEnumerable<Node> Estimator()
    {
        var estimator = new EstimateCarBehaviour
        {
            CarsDatabaseScriptable = Databases.Read().CarsDatabaseScriptable,
            CarTag = CarLooks.Tags[0],
            distanceInMeters = 1000,
        };
        var page = Page("Car estimator", Gui.Row(
            20,
            Gui.Dropdown(CarLooks.Tags, index => estimator.CarTag = CarLooks.Tags[index]),
            Box("Metres", out var metres),
            Command("Calculate", estimator.Calculate).OnKey(Key.Enter)));
        metres.Text = "1000";
        // Text that is no number counts as 0 metres. The invariant culture makes the point the
        // decimal mark and the comma a group mark, on any machine: "1.5" is 1.5 and "1,5" is 15.
        metres.Changed.Add(
            text => estimator.distanceInMeters = float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0);
        return [page.With(estimator), ImmediateCanvas()];
    }

    public static IEnumerable<Node> Csv()
    {
        var saver = new SaveToCSV { csvPath = Path.Combine(App.DataFolder, "player_data.csv") };
        // Begins with the first language file in ordinal order, as a path into the source tree.
        // The path is relative, so it resolves only when the program runs from the root of the
        // repository, and First throws if there are no language files.
        var uploader = new GoogleSheetUploader { localCsvPath = $"src/Chicane.Content/{ContentFiles.Under("lang/").First()}" };
        var page = Page(
            "CSV",
            Gui.Row(20, Box("Player name", out var name, 860), Command("Save To CSV", saver.SaveToCsv)),
            Gui.Row(20, Box("Table", out var table, 860), Command("Upload", uploader.UploadToGoogleSheet)));
        (name.Text, table.Text) = (saver.playerName, uploader.localCsvPath);
        // The boxes are filled from the tools before these handlers are added, so setting the
        // starting text does not write back. From here on, values go only from box to tool.
        name.Changed.Add(text => saver.playerName = text);
        table.Changed.Add(text => uploader.localCsvPath = text);
        return [page.With(saver, uploader)];
    }
}
