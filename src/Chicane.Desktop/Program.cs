/*
 * Runs the game from command line to exit code. Play checks the requested scene and the data
 * folder before it opens a window, then boots a world on that window's device and loops until the
 * window, the world or a signal asks to stop. A failed check or a DisplayException is told through
 * StartFailure and gives exit code 1. The signal handlers and the loop share one flag.
 */
using System.Runtime.InteropServices;
using Chicane.Content;
using Chicane.Content.DevTools;
using Chicane.Desktop.Windowing;

namespace Chicane.Desktop;

/// <summary>Starts the game in a window and runs it until that is closed.</summary>
internal static class Program
{
    /// <summary>
    /// Volatile because the signal handlers set it on another thread while the loop polls it.
    /// </summary>
    private static volatile bool _signalled;

    private static int Main(string[] args) => LaunchOptions.Run(args, Play);

    private static int Play(LaunchOptions options)
    {
        if (options.Scene is { } scene && !DevContent.ToolScenes.Contains(scene))
        {
            return Fail($"--dev opens one of {string.Join(", ", DevContent.ToolScenes)}, not '{scene}'.", options);
        }

        if (!CanWriteIn(options.DataFolder))
        {
            return Fail($"The data folder '{options.DataFolder}' cannot be written to. Choose another with --data-dir.", options);
        }

        GameContent.WarmUp();
        try
        {
            // Declared before the world, so disposed after it: the world uses this window's device
            // and clipboard.
            using var window = new GameWindow(options.Size);
            if (options.FullScreen)
            {
                window.ToggleFullScreen();
            }

            // A named scene wins; a bare --dev opens the list; with neither, the usual first scene
            // starts.
            using var world = GameContent.Boot(Host(options, window), options.Scene ?? (options.DevMode ? DevContent.ListScene : GameContent.FirstScene));
            Loop(window, world);
            return 0;
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message, options);
        }
    }

    private static HostInfo Host(LaunchOptions options, GameWindow window) => new()
    {
        DataFolder = options.DataFolder,
        Seed = Random.Shared.Next(),
        WallClock = () => DateTimeOffset.Now,
        Repeatable = false,
        Offline = options.Offline,
        DevMode = options.DevMode,
        Device = window.Device,
        OpenLink = Computer.OpenLink,
        CopyText = window.CopyText,
    };

    private static void Loop(GameWindow window, World world)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var sound = new SoundOutput();
        var pacer = new FramePacer();
        // Tested once a frame, so a request made during a frame lets that frame finish. Leaving
        // normally is what gets the world and the window disposed.
        while (!window.CloseRequested && !world.App.QuitRequested && !_signalled)
        {
            var seconds = pacer.Wait();
            window.Pump(world);
            world.Frame(seconds);
            window.Draw(world);
        }
    }

    /// <summary>The first signal quits as closing the window does, so that progress is saved. A second one kills.</summary>
    private static void QuitInOrder(PosixSignalContext signal)
    {
        // Must read the flag before the next line sets it: the first signal finds false and
        // cancels the default termination, the second finds true and lets it happen.
        signal.Cancel = !_signalled;
        _signalled = true;
    }

    private static bool CanWriteIn(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Tries real file creation, under a random name to miss existing files; closing it
            // deletes it again.
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private static int Fail(string reason, LaunchOptions options)
    {
        StartFailure.Tell(reason, options.DataFolder);
        return 1;
    }
}
