using System.Globalization;

namespace Chicane.Game.Progression.Rewards;

/// <summary>
/// The moment of a reward, kept as a preference in local time, so that the wait for the next outlasts a restart.
/// </summary>
public sealed class CoolDown(string key)
{
    private string _text = "";
    private DateTime? _moment;

    /// <summary>Null when no moment is stored, or none that can be read.</summary>
    public TimeSpan? Elapsed
    {
        get
        {
            if (Prefs.GetString(key) is var text && text != _text)
            {
                _text = text;
                _moment = DateTime.TryParse(text, CultureInfo.InvariantCulture, out var moment) ? moment : null;
            }

            return Clock.Now.DateTime - _moment;
        }
    }

    public void Restart() => Prefs.SetString(key, Clock.Now.DateTime.ToString("G", CultureInfo.InvariantCulture));
}
