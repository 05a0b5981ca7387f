namespace Chicane.Game.DevTools.Csv;

/// <summary>Appends a sample player record to a CSV file, in the user's own number and date formats.</summary>
public sealed class SaveToCSV : Component
{
    public string playerName { get; set; } = "Player1";

    public int score { get; set; } = 100;

    public float health { get; set; } = 75.5f;

    /// <summary>Its folder must exist.</summary>
    public string csvPath { get; set; } = "Assets/Resources/player_data.csv";

    public void SaveToCsv()
    {
        string[] fields = [playerName, $"{score}", $"{health:G7}", $"{Clock.Now.DateTime:G}"];
        var row = string.Join(',', fields.Select(Quoted));
        File.AppendAllLines(csvPath, File.Exists(csvPath) ? [row] : ["PlayerName,Score,Health,Time", row]);
        Log.Info($"Data saved to CSV: {csvPath}");
    }

    private static string Quoted(string field) =>
        field.AsSpan().ContainsAny(",\"\r\n") ? $"\"{field.Replace("\"", "\"\"")}\"" : field;
}
