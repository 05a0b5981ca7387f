/*
 * Plays a scenario's sittings in order on one data folder, the first directly and the later ones
 * isolated, and gathers the results in one dictionary that each sitting receives. An exception
 * ends the run, yet the figures are still printed as a line of JSON.
 */
using System.Diagnostics;
using System.Text.Json;
using Chicane.Desktop.Windowing;

namespace Chicane.Playtest.Running;

/// <summary>Plays one scenario in this process and prints its closing line.</summary>
internal static class ScenarioRun
{
    public static bool Play(Scenario scenario, PlayOptions options)
    {
        var watch = Stopwatch.StartNew();
        var figures = new Dictionary<string, object>
        {
            ["scenario"] = scenario.Name,
            ["passed"] = false,
            ["gameSeconds"] = 0d,
            ["wallSeconds"] = 0d,
            ["exceptions"] = 0,
        };

        try
        {
            // The first sitting runs as the shipped game does, which matters to a benchmark.
            Directory.CreateDirectory(options.DataFolder);
            Sitting.Run(scenario.Sittings[0], options, figures);
            foreach (var sitting in scenario.Sittings.Skip(1))
            {
                Sitting.RunIsolated(sitting, options, figures);
            }

            // Reached only when no sitting has thrown; otherwise the initial false stands.
            figures["passed"] = true;
        }
        catch (Exception exception) when (exception is DisplayException || !Directory.Exists(options.DataFolder))
        {
            // The message is enough when there is no display or the data folder could not be made;
            // other exceptions are printed with their stack trace.
            Console.WriteLine(exception.Message);
        }
        catch (Exception exception)
        {
            Console.WriteLine(exception);
        }

        figures["wallSeconds"] = Math.Round(watch.Elapsed.TotalSeconds, 1);
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return (bool)figures["passed"];
    }
}
