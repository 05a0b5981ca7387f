/*
 * Looks up the key typed in a box, or picked in the dropdown, through the remote-configuration
 * manager and appends the answer to infoTxt as a new line. OnStart fills the dropdown with the
 * names of RemoteConfig_Key_Enum. While enabled, the component also listens for the manager's
 * event and adds a line when it is raised.
 */
using Chicane.Game.Services.RemoteConfig;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Reads remote values by hand. It belongs on the node of the remote-configuration manager.</summary>
public sealed class RemoteConfig_Testing : Component
{
    private readonly List<string> _simulatedEnumValues = [];

    public required Label infoTxt { get; init; }

    public required InputBox inputString { get; init; }

    public required InputBox inputBoolean { get; init; }

    public required InputBox inputLong { get; init; }

    public required InputBox inputDouble { get; init; }

    public required InputBox inputStringAll { get; init; }

    public required InputBox inputHasvalue { get; init; }

    public required Dropdown dropdown { get; init; }

    private static RemoteConfigManager_Firebase Manager => RemoteConfigManager_Firebase.Instance!;

    /// <summary>
    /// The event is taken from the manager on this node, whereas the reads go through the static
    /// Instance.
    /// </summary>
    private CallbackList Fetched => Node.Get<RemoteConfigManager_Firebase>().onFirebaseInitilizedEvent;

    public void AddText(string text) => infoTxt.Text += text + "\n";

    public void Get_RemoteConfig_String() => AddText($"String :{Read<string>(inputString.Text, RemoteConfig_Type.String)}");

    public void Get_RemoteConfig_Boolean() => AddText($"Boolean :{Read<bool>(inputBoolean.Text, RemoteConfig_Type.Boolean)}");

    public void Get_RemoteConfig_Long() => AddText($"Integer :{Read<long>(inputLong.Text, RemoteConfig_Type.Long)}");

    public void Get_RemoteConfig_Double() => AddText($"Float :{Read<double>(inputDouble.Text, RemoteConfig_Type.Double):G15}");

    /// <summary>
    /// The enum name shown in the dropdown is itself sent as the key.
    /// </summary>
    public void CheckDropDownValue() =>
        AddText($"String :{Read<string>(dropdown.Options[dropdown.Value], RemoteConfig_Type.String)}");

    public void Check_Has_Values() => AddText($"HasValue :{Manager.HasRemoteConfigValue(inputHasvalue.Text)}");

    public void Get_RemoteConfig_StringAll()
    {
        // A key without a value adds no line here, while the typed reads add one regardless.
        if (Manager.HasRemoteConfigValue(inputStringAll.Text))
        {
            AddText($"String All :{Manager.GetRemoteConfig(inputStringAll.Text)}");
        }
    }

    /// <summary>
    /// Only refills the list; the dropdown changes when PopulateDropdown runs afterwards.
    /// </summary>
    public void LoadEnumValues<T>()
        where T : struct, Enum
    {
        _simulatedEnumValues.Clear();
        _simulatedEnumValues.AddRange(Enum.GetNames<T>());
        _simulatedEnumValues.Remove(nameof(RemoteConfig_Key_Enum.Other));
    }

    protected override void OnEnable() => Fetched.Subscribe(FetchCompleteListener);

    protected override void OnStart()
    {
        LoadEnumValues<RemoteConfig_Key_Enum>();
        PopulateDropdown();
    }

    /// <summary>
    /// Pairs with OnEnable, so that switching the component off and on does not leave two
    /// subscriptions and print the line twice.
    /// </summary>
    protected override void OnDisable() => Fetched.Unsubscribe(FetchCompleteListener);

    /// <summary>
    /// T must suit the type passed beside it; only the out value is used, so the line shows
    /// whatever the manager left there.
    /// </summary>
    private static T? Read<T>(string key, RemoteConfig_Type type)
    {
        Manager.GetRemoteConfig<T>(key, type, out var result);
        return result;
    }

    private void PopulateDropdown() => dropdown.Options = [.. _simulatedEnumValues];

    private void FetchCompleteListener() => AddText("Successfully Fetched.");
}
