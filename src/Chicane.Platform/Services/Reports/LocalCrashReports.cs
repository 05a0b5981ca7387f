using Chicane.Platform.Device;

namespace Chicane.Platform.Services.Reports;

/// <summary>Records logged exceptions, hangs, and the exception that ends the process.</summary>
internal sealed class LocalCrashReports : ICrashReports
{
    private readonly ReportFile _file;
    private readonly LocalExitRecords _exits;
    private string _lastReport = "";

    public LocalCrashReports(ReportFile file, LocalExitRecords exits)
    {
        (_file, _exits) = (file, exits);
        World.Current.Journal.Written += entry => Report(entry.Exception, ReportsUncaughtAsFatal);
        AppDomain.CurrentDomain.UnhandledException += OnProcessCrash;
        App.Quitting += () => AppDomain.CurrentDomain.UnhandledException -= OnProcessCrash;
    }

    public bool ReportsUncaughtAsFatal { get; set; }

    public void AddLine(string text) => _file.Write("log", text);

    public void ForceNativeCrash()
    {
        // A process that aborts leaves the running marker behind, which reads as killed, so the reason goes first.
        _exits.Mark(ExitReason.REASON_CRASH_NATIVE);
        Environment.FailFast("A native crash was asked for.");
    }

    public void SetNotResponding(bool isStuck, string watched)
    {
        _exits.Mark(isStuck ? ExitReason.REASON_ANR : LocalExitRecords.WhileRunning);
        if (isStuck)
        {
            _file.Write("notResponding", watched);
        }
    }

    private void OnProcessCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        _exits.Mark(ExitReason.REASON_CRASH);
        Report(crash.ExceptionObject as Exception, fatal: true);
    }

    private void Report(Exception? exception, bool fatal)
    {
        // A fault in a frame callback comes sixty times a second.
        if (exception?.ToString() is { } details && details != _lastReport)
        {
            _lastReport = details;
            _file.Write(fatal ? "fatal" : "nonFatal", exception.GetType().Name, new EventParameter("details", details));
        }
    }
}
