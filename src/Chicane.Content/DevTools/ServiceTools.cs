/*
 * Builds the scenes for remote configuration, attribution and reports, and supplies the managers
 * that the ads scene uses too. Each scene makes its own set with Managers and adds a test
 * component whose methods the buttons call. That component has to be in the scene as well: the
 * remote configuration panel goes on its manager's node, the others on the page. The boxes are
 * handed over as controls, so reading and parsing their text is left to the component.
 */
using Chicane.Content.Services;
using Chicane.Game.DevTools.ServicePanels;
using Chicane.Game.Services.RemoteConfig;
using static Chicane.Content.DevTools.DevWidgets;

namespace Chicane.Content.DevTools;

/// <summary>The scenes that drive the service managers by hand. Each starts the services as the splash scene does.</summary>
internal static class ServiceTools
{
    private const int SampleLevel = 3;

    /// <summary>
    /// Each call builds a new set, so a scene calls this once and keeps the result if it needs to
    /// search it. The callback does nothing, as no step in these scenes waits for the ads.
    /// </summary>
    public static Node[] Managers() => ServicesContent.Build(adsInitialised: () => { });

    /// <summary>
    /// Single throws when the managers hold no T or more than one, so a wrong set fails while the
    /// scene is being built and not at the press of a button.
    /// </summary>
    public static T Among<T>(Node[] managers)
        where T : Component => managers.SelectMany(node => node.AllInChildren<T>()).Single();

    public static IEnumerable<Node> RemoteConfig()
    {
        // The order matters: Zip below pairs each box with the read at the same place, so "Integer
        // key" gets the "Integer" button. A box added here needs its read at the same index, since
        // Zip silently drops what is left over in the longer list.
        Node[] boxes =
        [
            Box("String key", out var text), Box("Boolean key", out var flag), Box("Integer key", out var whole),
            Box("Float key", out var real), Box("Any key", out var any), Box("Key to test", out var present),
        ];
        // Starts with "-" as its one entry. The panel is given the Dropdown itself, and the "Read"
        // button beside it calls the panel's CheckDropDownValue.
        var keys = Gui.Dropdown(["-"], width: 1000).Out(out Dropdown dropdown);
        // Fixed in width but as high as its text, so a long answer scrolls inside the list, which
        // is 1260 wide and 230 high.
        var output = Plain("", 28).Out(out Label info).Wide(1240).HugHeight();
        var panel = new RemoteConfig_Testing
        {
            infoTxt = info,
            inputString = text,
            inputBoolean = flag,
            inputLong = whole,
            inputDouble = real,
            inputStringAll = any,
            inputHasvalue = present,
            dropdown = dropdown,
        };
        (string Caption, Action Read)[] reads =
        [
            ("String", panel.Get_RemoteConfig_String),
            ("Boolean", panel.Get_RemoteConfig_Boolean), ("Integer", panel.Get_RemoteConfig_Long),
            ("Float", panel.Get_RemoteConfig_Double),
            ("String All", panel.Get_RemoteConfig_StringAll), ("HasValue", panel.Check_Has_Values),
        ];

        // Kept in a variable because the same nodes are searched and then returned. A second call
        // to Managers would put the panel on a node that never reaches the scene.
        var services = Managers();
        Among<RemoteConfigManager_Firebase>(services).Node.Add(panel);
        return
        [
            .. services,
            Page(
                "Remote configuration",
                Gui.Grid(
                    2,
                    new Vector2(620, 96),
                    12,
                    boxes.Zip(reads, (box, read) => Gui.Row(12, box.Wide(360), Command(read.Caption, read.Read).Wide(240)))),
                Gui.Row(12, keys, Command("Read", panel.CheckDropDownValue).Wide(240)),
                Gui.ScrollList(1260, 230, Gui.Column(0, output))),
        ];
    }

    public static IEnumerable<Node> Attribution()
    {
        // The page comes first because it creates the boxes that the panel needs. Its buttons
        // therefore start without an action and are connected once the panel exists. The box
        // widths make the rows equally long: 924 + 12 + 380, 3 * 300 + 3 * 12 + 380 and 2 * 456 +
        // 2 * 12 + 380 are all 1316.
        var page = Page(
            "Attribution",
            Gui.Row(12, Box("Event", out var plain, 924), Command("Send event").Out(out Button sendPlain)),
            Gui.Row(
                12,
                Box("Name", out var named),
                Box("Key", out var key),
                Box("Value", out var value),
                Command("With parameter").Out(out Button sendNamed)),
            Gui.Row(
                12,
                Box("Sale", out var sale),
                Box("Currency", out var currency),
                Box("Amount", out var amount),
                Command("Revenue").Out(out Button sendSale)),
            Gui.Row(
                12,
                Box("Ad currency", out var adCurrency, 456),
                Box("Millionths", out var adAmount, 456),
                Command("Ad revenue").Out(out Button sendAd)));
        var panel = new SingularSDK_Testing
        {
            EventNameInputField = plain,
            eventNameInputField_Parameterize = named,
            paremeterKeyInputField_Parameterize = key,
            parameterValueInputField_Parameterize = value,
            eventNameInputField_CustumRevenue = sale,
            currencyNameInputField_CustumRevenue = currency,
            currencyValueInputField_CustumRevenue = amount,
            currencyNameInputField_AdRevenue = adCurrency,
            currencyValueInputField_AdRevenue = adAmount,
        };
        // Each button has to meet the method that reads the boxes of its own row, since nothing
        // but these four lines links them.
        sendPlain.Clicked.Add(panel.SendEvent);
        sendNamed.Clicked.Add(panel.SendEventWithParameter);
        sendSale.Clicked.Add(panel.SendEventCustomRevenue);
        sendAd.Clicked.Add(panel.SendEventAdRevenue);
        return [.. Managers(), page.With(panel)];
    }

    public static IEnumerable<Node> Reports()
    {
        // Created before the page, because the commands below take their methods directly, and
        // attached to it at the end.
        var (analytics, second, crash, toggle) =
            (new Test_FirebaseAnalytics(), new TestGameAnalytics(), new Crashyltics_Test_Script(), new UTM_Testing_Script());
        // A node of its own, since two things use it: the exit component gets its label, and "Show
        // or hide" gets the whole node. Its width of 1180 matches the grid below, 3 * 380 + 2 *
        // 20.
        var reason = Plain("", 40).Out(out Label reasonText).Sized(1180, 56);
        var exit = new TestingExitInfo { ReasonText = reasonText };
        var page = Page("Reports", reason, Gui.Grid(
            3,
            new Vector2(380, 100),
            20,
            Command("Level", () => analytics.LevelSend(SampleLevel)),
            Command("With parameter", () => analytics.LevelWithParameter(SampleLevel)),
            Command("With dictionary", () => analytics.LevelWithDictionary(SampleLevel)),
            Command("Design event", () => second.SendAnalytics("TestEvent")),
            Command("Ad event", second.SendAdRevenue),
            Command("Show or hide", () => toggle.InverseGameObect(reason)),
            Command("Test exception", crash.Send_FakeCrashReport),
            Command("Quit", exit.SimpleQuit),
            Command("Crash", exit.NativeCrashTest)));
        return [.. Managers(), page.With(analytics, second, crash, toggle, exit)];
    }
}
