namespace Chicane.Platform.Services.Reports;

/// <summary>Receives uncaught exceptions, and the log lines that help to explain them.</summary>
public interface ICrashReports
{
    bool ReportsUncaughtAsFatal { get; set; }

    void AddLine(string text);

    /// <summary>Ends the process at once, as a fault in native code would; the next run reads the exit as such.</summary>
    void ForceNativeCrash();
}
