/*
 * Builds the feedback dialog, the dialog of links and two short toasts, and offers the buttons
 * that open the dialogs. The constructor keeps the known links that have an address and turns each
 * into a row. Row also adds an entry to the shared _configs list, which then goes to one
 * SocialMediaHandler together with the entry for the feedback button. The owner has to place both
 * Buttons and Root, since the dialogs and toasts live under Root.
 */
using Chicane.Game.Services.Feedback;
using Chicane.Platform;

namespace Chicane.Content.Screens.Settings;

/// <summary>The feedback dialog, and the list of those links for which the settings file has an address.</summary>
internal sealed class CommunityDialogs
{
    /// <summary>
    /// Set on every row's config, even one whose reward type is None; such a row shows no coin.
    /// </summary>
    private const int LinkCoins = 250;
    private const float ButtonWidth = 290;

    private static readonly string[] Tags = ["Great fun", "Too hard", "Too many ads", "Controls", "Runs slowly", "Found a bug"];

    /// <summary>
    /// An entry that names no action opens its address, and one that names no reward pays coins, so
    /// a link that should pay nothing must say RewardType.None. The order here is the order of the
    /// rows.
    /// </summary>
    private static readonly Link[] Known =
    [
        new(LinkType.Facebook, "facebook", "Facebook", Icons.Link),
        new(LinkType.Twitter, "twitter", "Twitter", Icons.Link),
        new(LinkType.Instagram, "instagram", "Instagram", Icons.Link),
        new(LinkType.Youtube, "youtube", "YouTube", Icons.Play),
        new(LinkType.WhatsApp, "whatsApp", "WhatsApp", Icons.Mail),
        new(LinkType.LinkedIn, "linkedIn", "LinkedIn", Icons.Link),
        new(LinkType.TikTok, "tikTok", "TikTok", Icons.Music),
        new(LinkType.Share, "share", "Share the game", Icons.Share, ActionType.Share),
        new(LinkType.RateUs, "rateUs", "Rate us", Icons.Star, ActionType.RateUs, RewardType.None),
        new(LinkType.MoreGames, "moreGames", "More games", Icons.Gift),
        new(LinkType.AboutUs, "aboutUs", "About us", Icons.Info, Reward: RewardType.None),
        new(LinkType.PrivacPolicy, "privacy", "Privacy policy", Icons.Privacy, Reward: RewardType.None),
    ];

    private readonly List<SocialMediaHandler.LinkConfig> _configs = [];
    private readonly Node _copied = Gui.Toast("Link copied", Icons.Share).HidesAfter(2).Inactive();

    public CommunityDialogs()
    {
        var feedback = FeedbackDialog();
        // ToArray makes Row run once for each link. Left lazy, the query would run Row again at
        // each enumeration, adding second configs for buttons that are not on the screen.
        var rows = Known.Where(link => link.Address.Length > 0).Select(Row).ToArray();
        // Each row takes 130, its height of 120 and a gap of 10. Four rows give a height of 550;
        // five would need 680, so the list stops at 640 and scrolls.
        var list = Gui.ScrollList(900, MathF.Min(640, (rows.Length * 130) + 30), Gui.Column(10, rows));
        var links = Gui.Dialog("Follow us", 1000, list).Closable().Inactive();
        // With no rows the second entry is null, so nothing opens the empty links dialog. Whoever
        // reads Buttons must allow for that null.
        Buttons =
        [
            Gui.Button("Feedback").Sized(ButtonWidth, 104).Out(out Button feedbackButton),
            rows.Length == 0
                ? null
                : Gui.Button("Follow us", () => links.Active = true, tone: Tone.Bonus).Sized(ButtonWidth, 104),
        ];
        // The feedback button gets its action through its config's m_OnClick, not through a click
        // handler added here.
        _configs.Add(
            new(feedbackButton, LinkType.Feedback, ActionType.OtherAction) { m_OnClick = [() => feedback.Active = true] });
        Root = Gui.Group("Community", feedback, links, _copied, Thanks)
            .With(new SocialMediaHandler { linkConfigs = _configs, tickSprite = Icons.Tick, visitBtnClr = Palette.SoftText });
    }

    public Node Root { get; }

    /// <summary>What opens the dialogs.</summary>
    public IReadOnlyList<Node?> Buttons { get; }

    /// <summary>
    /// Belongs to Root and not to the feedback dialog, so that it can still be seen once Send has
    /// closed that dialog.
    /// </summary>
    private Node Thanks { get; } = Gui.Toast("Thank you!", Icons.Heart).HidesAfter(2).Inactive();

    private Node Row(Link link)
    {
        // A row that pays nothing still builds the reward nodes, but never attaches them, and its
        // config gets null for both.
        var pays = link.Reward != RewardType.None;
        var button = Gui.ConfirmButton(link.Action == ActionType.Share ? "Copy" : "Open").Named(link.Caption).Sized(240, 96);
        var reward = Gui.Row(
            8, Gui.Icon(Icons.Coin, 40).Out(out Image coin), Gui.Text("", 28).Tinted(Palette.Coin).Out(out Label info));
        if (link.Action == ActionType.Share)
        {
            button.OnClick(() => _copied.Active = true);
        }

        // The reward text starts empty and goes into the config with the button's own label, so
        // the handler can write to both.
        _configs.Add(new(button.Get<Button>(), link.Type, link.Action, link.Address)
        {
            rewardType = link.Reward,
            rewardAmount = LinkCoins,
            rewardInfoText = pays ? info : null,
            rewardImage = pays ? coin : null,
            actionInfoText = button.GetInChildren<Label>(),
        });
        var row = Gui.ListRow(link.Icon, link.Caption, button, 120);
        if (pays)
        {
            // The caption moves to the top to leave room for the reward below it. This relies on
            // the caption being the first label found in the row, ahead of the button's.
            row.GetInChildren<Label>().Align = Anchor.TopLeft;
            row.GetInChildren<Label>().Node.FillHeight(18).With(reward.At(Anchor.BottomLeft, y: -4));
        }

        return row;
    }

    private Node FeedbackDialog()
    {
        var tags = Gui.Grid(2, new Vector2(430, 92), 16, Tags.Select(tag =>
            Gui.Pressable(tag, new Button(), null, Gui.Surface(Skin.Plate(Tone.Quiet)), Gui.Text(tag, 42).Fill(20, 4, 20, 16))));
        var dialog = Gui.Dialog(
            "Feedback",
            1000,
            Gui.Body("What do you think? Choose up to three.", 44),
            tags,
            Gui.InputBox("Tell us more", 876).Out(out InputBox detail),
            Gui.PrimaryButton("Send", icon: Icons.Mail).OnKey(Key.Enter).Out(out Node send));
        // The manager gets the grid itself as buttonParent, so the chips have to stay its
        // children.
        var manager = new FeedbackManager
        {
            buttonParent = tags,
            // The chips are plates of the kit, tinted: untouched as they are, green once chosen.
            selectedColor = Tone.Confirm.Face,
            deselectedColor = Color.White,
            detailInputField = detail,
        };
        // Submit is registered ahead of Close, so the answer is taken before the dialog goes away.
        send.OnClick(manager.Submit).OnClick(dialog.Get<DialogView>().Close).OnClick(() => Thanks.Active = true);
        return dialog.With(manager).Closable().Inactive();
    }

    /// <param name="Setting">The name of its address among the settings file's links.</param>
    private sealed record Link(
        LinkType Type,
        string Setting,
        string Caption,
        Sprite Icon,
        ActionType Action = ActionType.OpenURL,
        RewardType Reward = RewardType.Coins)
    {
        /// <summary>
        /// Looked up at each read, so building the static table of links does not need the platform
        /// services yet. An empty address leaves the link out of the list.
        /// </summary>
        public string Address => PlatformServices.Current.Settings.Link(Setting);
    }
}
