/*
 * Turns the command line into a LaunchOptions and hands it to a callback, whose result becomes the
 * exit code. Run declares the options and parses the arguments; a parse error is refused at once,
 * and otherwise the action set on the command checks the window size and calls the callback. Both
 * refusals go through StartFailure and end with the bad usage code, so the callback only sees
 * options that passed.
 */
using System.CommandLine;
using Chicane.Desktop.Windowing;

namespace Chicane.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="Scene">The scene to begin with in place of the usual one.</param>
internal sealed record LaunchOptions(
    string DataFolder, WindowSize Size, bool FullScreen, bool Offline, bool DevMode, string? Scene)
{
    private const int BadUsage = 2;

    /// <summary>
    /// Reads the command line and calls <paramref name="play"/>, unless it is wrong or asks for help. Returns the
    /// exit code.
    /// </summary>
    public static int Run(string[] args, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where progress and settings are kept.",
            HelpName = "DIR",
        };
        var size = new Option<string>("--size") { Description = $"The window's size ({WindowSize.Default}).", HelpName = "WxH" };
        var fullScreen = new Option<bool>("--fullscreen")
        {
            Description = "Fill the screen. F11 switches.",
            Arity = ArgumentArity.Zero,
        };
        var offline = new Option<bool>("--offline")
        {
            Description = "Behave as if there were no network.",
            Arity = ArgumentArity.Zero,
        };
        var dev = new Option<string>("--dev")
        {
            Description = "Turn on the development shortcuts, and list the developer tools or open SCENE.",
            HelpName = "SCENE",
            Arity = ArgumentArity.ZeroOrOne,
        };

        var command = new RootCommand("An arcade racer.") { dataFolder, size, fullScreen, offline, dev };
        command.SetAction(result =>
        {
            var windowSize = WindowSize.Default;
            // Without --size the value is null and the default set above stands; otherwise
            // TryParse overwrites it.
            if (result.GetValue(size) is { } text && !WindowSize.TryParse(text, out windowSize))
            {
                return Refuse(result.GetValue(dataFolder), $"--size takes a size from {WindowSize.Smallest} to {WindowSize.Largest}, not '{text}'.");
            }

            // A bare --dev gives DevMode with a null Scene, while --dev NAME gives both, so the
            // mode is read from the option's presence and not from its value.
            return play(new LaunchOptions(
                result.GetValue(dataFolder) ?? StartFailure.DefaultDataFolder(),
                windowSize,
                result.GetValue(fullScreen),
                result.GetValue(offline),
                DevMode: result.GetResult(dev) is not null,
                result.GetValue(dev)));
        });

        var parsed = command.Parse(args);
        // Only the first error is told. With the library's handler off, an exception thrown while
        // playing leaves Run instead of becoming an exit code.
        return parsed.Errors is [var error, ..]
            ? Refuse(DataFolderIn(parsed, dataFolder), error.Message)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>The --data-dir given, when it could be read in spite of other errors.</summary>
    private static string? DataFolderIn(ParseResult parsed, Option<string> dataFolder)
    {
        // GetValue throws if --data-dir itself was misused, for instance given without a folder.
        // The refusal must still be told, so it goes on with null.
        try
        {
            return parsed.GetValue(dataFolder);
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    private static int Refuse(string? dataFolder, string reason)
    {
        StartFailure.Tell($"{reason} See --help.", dataFolder);
        return BadUsage;
    }
}
