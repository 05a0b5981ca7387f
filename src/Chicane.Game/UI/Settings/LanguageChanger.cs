/*
 * Applies a pick from the language drop-down and stores its name, which OnEnable later looks up to
 * select the same entry again.
 */
using Chicane.Game.Ads.SessionStart;
using Chicane.Game.Foundation.Preferences;

namespace Chicane.Game.UI.Settings;

/// <summary>Sets and stores the language that a drop-down of language names offers.</summary>
public sealed class LanguageChanger : Component
{
    public static LanguageChanger? Instance { get; private set; }

    public required Dropdown Dropdown { get; init; }

    public void LanguageChanged(int index)
    {
        var name = Dropdown.Options[index];
        // A name that Terms cannot resolve changes neither the language nor the stored preference.
        if (Terms.TryFindLanguage(name, out var language))
        {
            Terms.Language = language;
            Prefs.SetString(CustomPlayerPrefs.CurrentLanguage, name);
            Ressessionad.FirstSessionClickCounterBetweenTwoInterstialAd++;
        }
    }

    public void ShownBanner() => MenuAds.ShowTopBanner();

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        // A stored name missing from the options gives -1, which leaves the selection alone; with
        // duplicates the last match wins.
        if (Dropdown.Options.ToList().LastIndexOf(Prefs.GetString(CustomPlayerPrefs.CurrentLanguage)) is >= 0 and var stored)
        {
            Dropdown.SetSilently(stored);
        }
    }

    protected override void OnDestroy()
    {
        // A newer instance may already have taken the slot, and must keep it.
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
