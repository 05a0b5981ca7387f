using System.CommandLine;
using Chicane.Playtest.Galleries;
using Chicane.Playtest.Running;

var root = new RootCommand("Plays Chicane by itself: scenarios, benchmarks and galleries.")
{
    ScenarioCommands.List(),
    ScenarioCommands.Run(),
    ScenarioCommands.Bench(),
    ScenarioCommands.All(),
    GalleryCommand.Create(),
};

// One line for a mistake, as the game gives; the whole help only when it is asked for.
var parsed = root.Parse(args);
if (parsed.Errors.Count > 0)
{
    // A word that is no command also leaves the command missing; the word is the news.
    var error = parsed.Errors.FirstOrDefault(each => each.Message.StartsWith("Unrecognized", StringComparison.Ordinal))
        ?? parsed.Errors[0];
    Console.Error.WriteLine($"{error.Message.Split('\n')[0].Trim()} See --help.");
    return 2;
}

return await parsed.InvokeAsync();
