using System.Globalization;
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Foundation.Startup;
using Chicane.Game.PowerUps.Data;

namespace Chicane.Game.PowerUps.Upgrades;

/// <summary>Fills the upgrade panel with one power at a time, and offers its next level for a rewarded ad.</summary>
public sealed class PowerUpBio : Component
{
    /// <summary>The panel opened last: the home scene has two.</summary>
    public static PowerUpBio? instance { get; private set; }

    /// <summary>The order in which the panel lists the powers, and looks for one to open on.</summary>
    public static IReadOnlyList<string> Order { get; } =
    [
        nameof(NosPower), nameof(RocketPower), nameof(ShieldPower), nameof(NosRocket),
        nameof(BarragePower), nameof(BombPower), nameof(CurrentPower), nameof(GhostPower),
    ];

    public required Label Name { get; init; }
    public required Label Bio { get; init; }
    public required Label CurrentPowLevel { get; init; }
    public required Label NextPowLevel { get; init; }
    public required Image PowerImage { get; init; }
    public required IReadOnlyList<PowerSpecificField> PowerFields { get; init; }
    public required Node UpgradeB { get; init; }
    public required Node MaxLevelReachB { get; init; }
    public required Label NextUpgradePriceInCoins { get; init; }
    public required Label NextUpgradePriceInCards { get; init; }
    public required Node WatchAd_Button { get; init; }
    public required Label AdsCounter { get; init; }

    /// <summary>By tag: shown when that power is at the highest level.</summary>
    public required IReadOnlyDictionary<string, Node> Ticks { get; init; }

    /// <summary>Raised when a power is shown, for the panel's own animation and marks.</summary>
    public CallbackList Shown { get; } = [];

    /// <summary>Raised by that animation when it ends.</summary>
    public CallbackList Settled { get; } = [];

    public float TotalAds { get; init; } = 1;
    public string? CurrentPowerTag { get; private set; }

    private static PowerUpsDatabase _PowerUpsDatabase => ScriptableObjectReferences.Instance.PowerUpsDatabase;

    public static int LevelOf(string tag) => SessionManager.Progress.GetTheUpgradeLevelOfPower(tag);

    public static bool CanUpgrade(string tag) => LevelOf(tag) < _PowerUpsDatabase.MaxPowerUpgradeLevel;

    public static (int Coins, int Cards) NextPriceOf(string tag) =>
        _PowerUpsDatabase.GetTheInterfaceFromDictioanry(tag).GetUpgradePrices().From(LevelOf(tag));

    public void ShowTheBioOfPowerUp(string Tag)
    {
        int level = LevelOf(Tag);
        var info = _PowerUpsDatabase.GetTheInterfaceFromDictioanry(Tag).GetPowerNameStuff(level);
        CurrentPowerTag = Tag;
        (Name.Text, Bio.Text, PowerImage.Sprite) = (info.Name, info.Bio, info.PowerSprite);
        foreach (var (row, values) in PowerFields.Zip([info.FirstField, info.SecondField, info.ThirdField]))
        {
            row.FieldObject.Active = !string.IsNullOrEmpty(values.FieldInfo);
            row.Info.Text = values.FieldInfo;
            ShowValue(row.From, values.from, values.Unit);
            ShowValue(row.To, values.to, values.Unit);
        }

        bool upgradable = CanUpgrade(Tag);
        CurrentPowLevel.Text = $"{level}";
        NextPowLevel.Text = upgradable ? $"{level + 1}" : "";
        UpgradeB.Active = WatchAd_Button.Active = upgradable;
        MaxLevelReachB.Active = Ticks[Tag].Active = !upgradable;
        if (upgradable)
        {
            var (coins, cards) = NextPriceOf(Tag);
            (NextUpgradePriceInCoins.Text, NextUpgradePriceInCards.Text) = ($"x{coins}", $"x{cards}");
        }

        Update_PowerUp_Counter(Tag);
        Shown.Invoke();
    }

    public void PowerUps_Watch_Ads()
    {
        if (AdsManager_AdmobMediation.Instance?.IsInternetConnection() == true && CurrentPowerTag is { } tag && CanUpgrade(tag))
        {
            ShowPowerUpUpgradeAd();
        }
    }

    public void ShowPowerUpUpgradeAd() => AdsManager_AdmobMediation.Instance?.ShowRewardedAdFor(RewardKeys.PowerUpgrade);

    /// <summary>Pays for a watched ad: every one is worth a level.</summary>
    public void Count_WatchAd()
    {
        if (CurrentPowerTag is { } tag)
        {
            Prefs.SetInt(tag, Prefs.GetInt(tag) + 1);
            CheckLevel(tag);
            Update_PowerUp_Counter(tag);
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        foreach (var (tag, tick) in Ticks)
        {
            tick.Active = !CanUpgrade(tag);
        }

        if (Order.FirstOrDefault(CanUpgrade) is { } first)
        {
            ShowTheBioOfPowerUp(first);
        }
        else if (CurrentPowerTag is null)
        {
            UpgradeB.Active = WatchAd_Button.Active = false;
        }
    }

    private void Update_PowerUp_Counter(string PowerUps_Name) =>
        AdsCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{Prefs.GetInt(PowerUps_Name)}/{TotalAds}");

    private void CheckLevel(string PowerUps_Name)
    {
        Node.Get<PowerUpShop>().UpgradePowerWithRewardedAd();
        if (TotalAds <= Prefs.GetInt(PowerUps_Name))
        {
            Prefs.SetFlag(PowerUps_Name + "AdsWatched");
        }
    }

    /// <summary>A row that compares one attribute at this level and the next.</summary>
    // The unit goes through the language tables ("{0} s"), so that each language writes it its own way; "Max" has none.
    private static void ShowValue(Label label, string value, string unit)
    {
        if (unit.Length > 0 && float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
        {
            label.SetFormat($"{{0}} {unit}", value);
        }
        else
        {
            label.Text = value;
        }
    }

    public sealed record PowerSpecificField(Label Info, Label From, Label To, Node FieldObject);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
