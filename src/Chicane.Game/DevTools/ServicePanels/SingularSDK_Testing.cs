/*
 * Sends what the input boxes hold at the moment of the call to SingularSDKManager. Plain events
 * pass their text on as it stands, while both revenue events go through SendAmount, which parses
 * the amount and hands it to a callback that does the sending.
 */
using System.Globalization;
using Chicane.Game.Services.Attribution;

namespace Chicane.Game.DevTools.ServicePanels;

/// <summary>Sends attribution events that are typed in by hand.</summary>
public sealed class SingularSDK_Testing : Component
{
    public required InputBox EventNameInputField { get; init; }

    public required InputBox eventNameInputField_Parameterize { get; init; }

    public required InputBox paremeterKeyInputField_Parameterize { get; init; }

    public required InputBox parameterValueInputField_Parameterize { get; init; }

    public required InputBox eventNameInputField_CustumRevenue { get; init; }

    public required InputBox currencyNameInputField_CustumRevenue { get; init; }

    public required InputBox currencyValueInputField_CustumRevenue { get; init; }

    /// <summary>Not read: ad revenue is always reported for the primary network.</summary>
    public InputBox? networkNameInputField_AdRevenue { get; init; }

    public required InputBox currencyNameInputField_AdRevenue { get; init; }

    /// <summary>In millionths.</summary>
    public required InputBox currencyValueInputField_AdRevenue { get; init; }

    private static SingularSDKManager Manager => SingularSDKManager.Instance!;

    public void SendEvent() => Manager.SendEvent(EventNameInputField.Text);

    /// <summary>
    /// The parameter travels as a list of two texts, the key first and its value second.
    /// </summary>
    public void SendEventWithParameter() => Manager.SendEvent(
        eventNameInputField_Parameterize.Text,
        [paremeterKeyInputField_Parameterize.Text, parameterValueInputField_Parameterize.Text]);

    /// <summary>
    /// The callback runs only once the amount has parsed, so an unreadable number sends nothing.
    /// </summary>
    public void SendEventCustomRevenue() => SendAmount(
        currencyValueInputField_CustumRevenue,
        amount => Manager.SendEvent_CustomRevenue(
            eventNameInputField_CustumRevenue.Text, currencyNameInputField_CustumRevenue.Text, amount));

    /// <summary>
    /// The number is not scaled here: for 1.5 units of the currency the box must hold 1500000.
    /// </summary>
    public void SendEventAdRevenue() => SendAmount(
        currencyValueInputField_AdRevenue,
        amount => Manager.SendEvent_AdRevenue(
            SingularSDKManager.NetworkType.Admob, currencyNameInputField_AdRevenue.Text, amount));

    private static void SendAmount(InputBox box, Action<double> send)
    {
        try
        {
            // The user's culture decides the decimal mark: "1,5" is 1.5 in German, but 15 in US
            // English, where the comma separates groups.
            send(double.Parse(box.Text, CultureInfo.CurrentCulture));
        }
        catch (Exception exception)
        {
            Log.Error(exception.ToString());
        }
    }
}
