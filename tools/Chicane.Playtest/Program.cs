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
return await root.Parse(args).InvokeAsync();
