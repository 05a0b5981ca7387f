using System.Text.Json;
using System.Text.Json.Serialization;

namespace Chicane.Platform.Services.Reports;

/// <summary>A file of one JSON object a line. When it is full it replaces the older one, so two are kept at most.</summary>
internal sealed class ReportFile(string name)
{
    public const string Folder = "services";

    private const long MostBytes = 500_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly Lock _gate = new();
    private readonly FileInfo _file = new(Path.Combine(App.DataFolder, Folder, name + ".jsonl"));
    private bool _isBroken;

    /// <summary>Safe from any thread.</summary>
    public void Write(string kind, string name, params IReadOnlyList<EventParameter> parameters)
    {
        var line = JsonSerializer.Serialize(new { Time = Clock.Now, kind, name, parameters }, Options);
        if (!TryAppend(line, out var problem) && !_isBroken)
        {
            _isBroken = true;
            Log.Error($"Reports cannot be written to {_file.Name}: {problem}");
        }
    }

    private bool TryAppend(string line, out string problem)
    {
        problem = "";
        try
        {
            lock (_gate)
            {
                _file.Refresh();
                if (!_file.Exists)
                {
                    _file.Directory!.Create();
                }
                else if (_file.Length > MostBytes)
                {
                    File.Move(_file.FullName, Path.ChangeExtension(_file.FullName, "old.jsonl"), overwrite: true);
                }

                File.AppendAllText(_file.FullName, line + "\n");
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = exception.Message;
            return false;
        }
    }
}
