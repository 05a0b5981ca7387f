namespace Chicane.Game.UI.Settings;

/// <summary>
/// A second, simple language setting, by index or name. It starts as English and leaves <see cref="Terms"/> alone.
/// </summary>
public sealed class LocalizationCustomManager : Component
{
    private static readonly string[] Names = Enum.GetNames<Language>();

    public static LocalizationCustomManager? Ins { get; private set; }

    public static string CurrentLanguage { get; private set; } = Names[0];

    public int langIndex { get; private set; }

    public void SetLocalization() => CurrentLanguage = Names.ElementAtOrDefault(langIndex) ?? Names[0];

    /// <summary>The name must match exactly; any other text means English.</summary>
    public void SetLocalization(string lang) => SetLocalization(Math.Max(0, Array.IndexOf(Names, lang)));

    public void SetLocalization(int index)
    {
        langIndex = index;
        SetLocalization();
    }

    protected override void OnCreate() => Ins = this;

    protected override void OnStart() => SetLocalization(0);

    protected override void OnDestroy()
    {
        if (Ins == this)
        {
            Ins = null;
        }
    }
}
