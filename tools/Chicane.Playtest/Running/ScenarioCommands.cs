/*
 * Builds the command line's verbs for scenarios and turns their outcome into an exit code, 0 for a
 * pass and 1 for a failure. The run and bench verbs share one builder and play a single scenario
 * in this process through ScenarioRun. The all verb goes through ScenarioSuite, which starts a
 * process with the run verb for each scenario and seed, so run's name, its --seed option and its
 * exit codes are a contract between the two.
 */
using System.CommandLine;

namespace Chicane.Playtest.Running;

/// <summary>The commands that list and play scenarios.</summary>
internal static class ScenarioCommands
{
    /// <summary>
    /// Found once by reflection and sorted by name; the list, the name check and the lookup all use
    /// these same instances.
    /// </summary>
    private static readonly IReadOnlyList<Scenario> Scenarios = Scenario.All();

    public static Command List()
    {
        var command = new Command("list", "Lists the scenarios.");
        command.SetAction(_ =>
        {
            foreach (var scenario in Scenarios)
            {
                // Names are padded to 20 columns; a longer one is not cut but pushes its summary
                // to the right.
                Console.WriteLine($"{scenario.Name,-20} {scenario.Summary}");
            }
        });
        return command;
    }

    public static Command Run() => Playing("run", "Plays a scenario. Exits 0 only if its goal was reached and no exception was logged.", benchmark: false);

    public static Command Bench() => Playing("bench", "Plays a scenario uncapped and reports what its frames cost.", benchmark: true);

    public static Command All()
    {
        var only = new Option<string>("--only") { Description = "Only the scenarios whose name contains this." };
        var seeds = new Option<int?>("--seeds") { Description = "Play each with the seeds 1 to N in place of its usual ones." };
        var command = new Command("all", "Plays every scenario, side by side.") { only, seeds };
        command.SetAction(async parsed =>
        {
            // The match is case-sensitive. A filter that matches nothing leaves no runs, which
            // PlayAll counts as a failure, so the exit code is 1.
            var chosen = Scenarios.Where(scenario => scenario.Name.Contains(parsed.GetValue(only) ?? "", StringComparison.Ordinal));
            return await ScenarioSuite.PlayAll(chosen, parsed.GetValue(seeds)) ? 0 : 1;
        });
        return command;
    }

    private static Command Playing(string verb, string description, bool benchmark)
    {
        var name = new Argument<string>("scenario");
        name.Validators.Add(result =>
        {
            // Checking while parsing means a wrong name stops the program before a folder is made
            // or a game started. A missing name is passed over here and left to the parser's own
            // error.
            if (result.GetValueOrDefault<string>() is { } given && !Scenarios.Any(scenario => scenario.Name == given))
            {
                result.AddError($"There is no scenario '{given}'; ./playtest list names them.");
            }
        });
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataDir = new Option<string>("--data-dir") { Description = "Play on this data folder and keep it." };
        var window = new Option<bool>("--window") { Description = "Draw every frame." };
        var shots = new Option<string>("--shots") { Description = "Save pictures of the key moments in this folder." };
        var quality = new Option<RenderQuality?>("--quality")
        {
            HelpName = "low|medium|high",
            CustomParser = result =>
            {
                var text = result.Tokens[0].Value;
                // TryParse also takes numbers, even ones that no level has, so IsDefined must turn
                // those away. Case is ignored: HIGH and high give the same level.
                if (Enum.TryParse<RenderQuality>(text, ignoreCase: true, out var level) && Enum.IsDefined(level))
                {
                    return level;
                }

                result.AddError($"--quality is low, medium or high, not '{text}'.");
                return null;
            },
        };
        var width = new Option<int>("--width") { Description = "The window's width; it is 720 high.", DefaultValueFactory = _ => 1280 };
        var frames = new Option<int?>("--frames") { Description = "Measure and draw no more than this many frames of a benchmark." };
        var passes = new Option<bool>("--passes") { Description = "Time each drawing pass of a benchmark; slows every frame." };
        var command = new Command(verb, description) { name, seed, dataDir, window, shots, quality, width, frames, passes };
        command.SetAction(parsed =>
        {
            // Null means that no folder was asked for: the run then gets a new temporary one,
            // which is deleted afterwards. Each process makes its own, so runs side by side share
            // no data.
            var kept = parsed.GetValue(dataDir);
            var options = new PlayOptions(kept ?? Directory.CreateTempSubdirectory("chicane-").FullName)
            {
                Seed = parsed.GetValue(seed),
                Window = parsed.GetValue(window),
                ShotFolder = parsed.GetValue(shots),
                Quality = parsed.GetValue(quality),
                Size = new Vector2(parsed.GetValue(width), 720),
                Benchmark = benchmark,
                MostFrames = parsed.GetValue(frames) ?? int.MaxValue,
                TimesPasses = benchmark && parsed.GetValue(passes),
            };
            // The validator has made sure of a match, but Single also throws on two, so scenario
            // names must be unique.
            var passed = ScenarioRun.Play(Scenarios.Single(scenario => scenario.Name == parsed.GetValue(name)), options);
            if (kept is null)
            {
                Directory.Delete(options.DataFolder, recursive: true);
            }

            return passed ? 0 : 1;
        });
        return command;
    }
}
