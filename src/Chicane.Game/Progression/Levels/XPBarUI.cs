/*
 * Shows progress towards the next level as a bar, a fraction and a level number. The static Show
 * does the drawing and is shared with LevelUP_UI; the component calls it once the save is loaded
 * and again shortly after each level-up event, to which it listens only while enabled.
 */
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;

namespace Chicane.Game.Progression.Levels;

/// <summary>The menus' experience bar.</summary>
public sealed class XPBarUI : Component
{
    public required Image XPFillImage { get; init; }
    public required Label XPText { get; init; }
    public required Label PlayerLevelText { get; init; }

    public void SetUpBar() => Show(XPFillImage, XPText, PlayerLevelText);

    internal static void Show(Image? bar, Label? experience, Label? level)
    {
        var save = SessionManager.Progress;
        var required = ScriptableObjectReferences.Instance.LevelUpDataBase
            .GetLevelDetails(save.PlayerLevel + 1).XPRequiredForThisLevel;
        // With 250.8 of 500 experience the bar fills to about 0.5 and the text reads "250/500",
        // since the casts drop the fraction.
        bar?.FillAmount = save.PlayerXP / required;
        experience?.Text = $"{(int)save.PlayerXP}/{(int)required}";
        level?.SetNumber(save.PlayerLevel);
    }

    protected override void OnEnable() => LevelUP_UI._UserLeveledUp += RefreshSoon;

    protected override void OnStart() => Run(Refresh());

    protected override void OnDisable() => LevelUP_UI._UserLeveledUp -= RefreshSoon;

    // The event comes before the level's experience is taken off, so the bar is only right a moment later.
    private void RefreshSoon() => After(0, SetUpBar, realTime: true);

    private IEnumerator<Wait> Refresh()
    {
        yield return Wait.Until(() => SessionManager.IsLoaded);
        SetUpBar();
    }
}
