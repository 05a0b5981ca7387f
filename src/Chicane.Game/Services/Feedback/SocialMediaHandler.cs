/*
 * Binds each configured link to its button, carries out the click, and pays the link's reward.
 * InitializeButtons subscribes the buttons at the start; HandleButtonClick picks the action by
 * actionType and starts PayLater if the reward is still open. The preference named after the link
 * type records payment, and ShowReward reads it to choose between the offer and the earned look.
 * The labels are drawn again whenever the language changes.
 */
using Chicane.Game.Ads;
using Chicane.Game.Foundation.Session;
using Chicane.Game.Progression.Economy;
using Chicane.Platform;

namespace Chicane.Game.Services.Feedback;

/// <summary>Makes link buttons work, and pays each link's reward once, a moment after its first use.</summary>
public sealed class SocialMediaHandler : Component
{
    public required IReadOnlyList<LinkConfig> linkConfigs { get; init; }

    public Sprite? tickSprite { get; init; }

    /// <summary>The tint of a button whose reward is earned.</summary>
    public Color visitBtnClr { get; init; } = Color.White;

    /// <summary>Game seconds until a reward is paid.</summary>
    public float returnTimeoutDuration { get; init; } = 1;

    private static string PackageId => PlatformServices.Current.Device.PackageId;

    /// <summary>
    /// A reward of 1500 coins gives the translated pattern filled with "1K" and the translated word
    /// for "Coins"; no reward gives an empty text.
    /// </summary>
    public static string GetRewardInfo(RewardType rewardType, int rewardAmount) => rewardType == RewardType.None
        ? ""
        : Terms.Format("EARN {0} {1}", GetFormattedRewardValue(rewardAmount), Terms.Get($"{rewardType}"));

    /// <summary>
    /// Whole thousands only, cut off rather than rounded: 999 stays "999", and both 1000 and 1999
    /// become "1K".
    /// </summary>
    public static string GetFormattedRewardValue(int rewardAmount) =>
        rewardAmount < 1000 ? $"{rewardAmount}" : $"{rewardAmount / 1000}K";

    /// <summary>
    /// An empty address throws, which also ends the click's handling before any reward is started.
    /// </summary>
    public static void OpenURL(string url) => App.OpenLink(NotEmpty(url, nameof(url)));

    /// <summary>
    /// Puts the text on the clipboard. The link is a prefix that the package id completes, as in
    /// RateUs.
    /// </summary>
    public static void ShareText(string link) => App.CopyText(link + PackageId);

    /// <param name="link">The store's address up to the package's name.</param>
    public static void RateUs(string link) => App.OpenLink(NotEmpty(link, nameof(link)) + PackageId);

    /// <summary>
    /// Only the feedback link has a callback to run; for another link type this just logs a
    /// warning.
    /// </summary>
    public static void InvokeAction(LinkConfig config)
    {
        if (config.linkType == LinkType.Feedback)
        {
            config.m_OnClick.Invoke();
        }
        else
        {
            Log.Warning("Action type not supported for invocation.");
        }
    }

    /// <summary>
    /// Coins are added, announced and saved. Gems, Points and Cash pass without a payment or a
    /// warning.
    /// </summary>
    public static void DeliverReward(RewardType rewardType, int rewardAmount)
    {
        if (rewardType == RewardType.Coins)
        {
            PlayerInventory.AddCoinsToPlayer(rewardAmount);
            PlayerInventory.SendUpdateCurrencyEvent();
            SessionManager.Save();
        }
        else if (rewardType is not (RewardType.Gems or RewardType.Points or RewardType.Cash))
        {
            Log.Warning("Unsupported reward type.");
        }
    }

    /// <summary>
    /// Meant to run once: each call adds another handler to the buttons, so a second one would make
    /// a click act twice.
    /// </summary>
    public void InitializeButtons()
    {
        foreach (var config in linkConfigs)
        {
            if (config.actionButton is null)
            {
                Log.Warning("Button reference is missing in LinkConfig.");
                continue;
            }

            ShowReward(config);
            config.actionButton.Clicked.Subscribe(() => HandleButtonClick(config, $"{config.linkType}"));
        }
    }

    /// <summary>
    /// The rewardKey must be the link type's name, because ShowReward looks up the preference under
    /// that name.
    /// </summary>
    public void HandleButtonClick(LinkConfig config, string rewardKey)
    {
        Action<string>? leave = config.actionType switch
        {
            ActionType.OpenURL => OpenURL,
            ActionType.Share => ShareText,
            ActionType.RateUs => RateUs,
            _ => null,
        };
        if (leave is not null)
        {
            // Lowered before the link opens, so that it already holds when the player leaves the
            // app.
            AdsManager_AdmobMediation.Instance?.IsAppOpenCanShow = false;
            leave(config.url);
        }
        else if (config.actionType == ActionType.OtherAction)
        {
            InvokeAction(config);
        }
        else
        {
            Log.Warning("Unsupported action type.");
        }

        if (config.rewardType != RewardType.None && !Prefs.GetFlag(rewardKey))
        {
            Run(PayLater(config, rewardKey));
        }
    }

    protected override void OnEnable() => Terms.LanguageChanged += ShowRewards;

    protected override void OnStart() => InitializeButtons();

    protected override void OnDisable()
    {
        Terms.LanguageChanged -= ShowRewards;
        // Drops a payment that is still waiting. Its flag is not set yet, so a later click can
        // start it again.
        StopRoutines();
    }

    private static string NotEmpty(string address, string argument) =>
        string.IsNullOrEmpty(address) ? throw new ArgumentException("URL is null or empty.", argument) : address;

    private IEnumerator<Wait> PayLater(LinkConfig config, string rewardKey)
    {
        yield return Wait.Seconds(returnTimeoutDuration);
        // Checked again after the wait: two quick clicks start two routines, and the second must
        // find the reward already paid.
        if (!Prefs.GetFlag(rewardKey))
        {
            DeliverReward(config.rewardType, config.rewardAmount);
            // Set only after delivery, so if delivery throws, the reward stays open.
            Prefs.SetFlag(rewardKey);
            Prefs.Save();
            ShowReward(config);
        }
    }

    private void ShowRewards()
    {
        // Links without a button are included, since their labels may still need the new language.
        foreach (var config in linkConfigs)
        {
            ShowReward(config);
        }
    }

    private void ShowReward(LinkConfig config)
    {
        config.rewardInfoText?.Text = GetRewardInfo(config.rewardType, config.rewardAmount);
        config.rewardValueText?.SetNumber(config.rewardAmount);
        // The offer is written first and overwritten here, so a language change cannot bring it
        // back on a link already paid. Links of the same type share this flag.
        if (Prefs.GetFlag($"{config.linkType}"))
        {
            config.rewardValueText?.Node.Active = false;
            // Without a tick sprite the image keeps the one it has.
            config.rewardImage?.Sprite = tickSprite ?? config.rewardImage.Sprite;
            config.actionInfoText?.Text = "VISIT";
            config.rewardInfoText?.Text = "REWARD EARNED";
            config.actionButton?.Node.GetInChildren<Image>().Color = visitBtnClr;
        }
    }

    /// <summary>One link, with its button and the labels that tell of its reward.</summary>
    public sealed record LinkConfig(Button? actionButton, LinkType linkType, ActionType actionType, string url = "")
    {
        public RewardType rewardType { get; init; }

        public int rewardAmount { get; init; }

        public Label? rewardInfoText { get; init; }

        public Label? rewardValueText { get; init; }

        public Label? actionInfoText { get; init; }

        public Image? rewardImage { get; init; }

        /// <summary>What the feedback link does.</summary>
        public CallbackList m_OnClick { get; init; } = [];
    }
}
