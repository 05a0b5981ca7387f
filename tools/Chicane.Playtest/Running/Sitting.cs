using System.Reflection;

namespace Chicane.Playtest.Running;

/// <summary>Runs one start of the game, from its first frame to quitting.</summary>
public static class Sitting
{
    /// <summary>In this process's own statics, which can be done only once.</summary>
    public static void Run(Action<Player> play, PlayOptions options, Dictionary<string, object> figures)
    {
        using var player = new Player(options, figures);
        try
        {
            play(player);
            player.Dispose();
            player.ThrowOnException();
        }
        catch
        {
            player.Shot("failure");
            throw;
        }
        finally
        {
            player.ReportTotals();
        }
    }

    /// <summary>With fresh copies of the game's assemblies, and so with fresh statics.</summary>
    public static void RunIsolated(Action<Player> play, PlayOptions options, Dictionary<string, object> figures)
    {
        var context = new GameContext();
        var run = context.Translate(typeof(Sitting).GetMethod(nameof(Run))!);
        try
        {
            run.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [context.Copy(play), context.Copy(options), figures], null);
        }
        finally
        {
            context.CopyBack();
            context.Unload();
        }
    }
}
