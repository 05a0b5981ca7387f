using System.Reflection;

namespace Chicane.Game.Foundation.Preferences;

/// <summary>A saved record whose setters write a preference and then the property of the same name, if there is one.</summary>
public abstract class PreferenceMirror
{
    public void SetInt(string key, int value) => Write(key, value, () => Prefs.SetInt(key, value));

    public void SetFloat(string key, float value) => Write(key, value, () => Prefs.SetFloat(key, value));

    public void SetString(string key, string value) => Write(key, value, () => Prefs.SetString(key, value));

    /// <summary>Stored as a string of ones and zeros.</summary>
    public void SetBoolArray(string key, bool[] value) =>
        Write(key, value, () => Prefs.SetString(key, string.Concat(value.Select(flag => flag ? '1' : '0'))));

    /// <summary>Stored as four numbers with blanks between them.</summary>
    public void SetColor(string key, Color value) =>
        Write(key, value, () => Prefs.SetString(key, FormattableString.Invariant($"{value.R} {value.G} {value.B} {value.A}")));

    protected virtual void BeforeWrite()
    {
    }

    private void Write<T>(string key, T value, Action store)
    {
        BeforeWrite();
        store();
        if (GetType().GetProperty(key, BindingFlags.Public | BindingFlags.Instance) is { } mirror && mirror.PropertyType == typeof(T))
        {
            mirror.SetValue(this, value);
        }
    }
}
