namespace Chicane.Game.Highway.Modes;

/// <summary>Knows which mode is in play; in a highway scene, loads that mode's content and starts its component.</summary>
public sealed class HighwayModesManager : Component
{
    public const string RootKey = "HighWayRoot";
    public const string CrushRootKey = "CrushModeMain";

    /// <summary>Set by the menus before a scene is loaded, and kept across scenes.</summary>
    public static HighwayMode CurrentMode { get; set; } = HighwayMode.ChallengeMode;

    public static bool IsChallenge => CurrentMode == HighwayMode.ChallengeMode;

    public static bool IsCrush => CurrentMode == HighwayMode.CrushEndlessMode;

    public static HighwayModesManager Instance { get; private set; } = null!;

    /// <summary>The rules of the mode in play. A scene that has no component for it gets the common ones.</summary>
    public static TheHighWayMode Mode { get; private set; } = null!;

    public List<TheHighWayMode> HighwayModes { get; private set; } = [];

    public void Initialize()
    {
        foreach (var mode in HighwayModes)
        {
            if (mode.HighwayMode == CurrentMode)
            {
                mode.InitializeMode();
            }
            else
            {
                mode.Enabled = false;
            }
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        HighwayModes = Node.AllInChildren<TheHighWayMode>();
        Mode = HighwayModes.Find(mode => mode.HighwayMode == CurrentMode) ?? new TheHighWayMode();
    }

    protected override void OnStart() => Run(LoadRoot());

    private IEnumerator<Wait> LoadRoot()
    {
        var counter = $"{CurrentMode}Session";
        Prefs.SetInt(counter, Prefs.GetInt(counter) + 1);
        var root = AssetStore.Spawn(IsCrush ? CrushRootKey : RootKey);
        yield return root;
        if (root.Succeeded)
        {
            Initialize();
        }
        else
        {
            Log.Warning($"Failed to instantiatea highway root {root.Error?.Message}");
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null!;
            Mode = null!;
        }
    }
}
