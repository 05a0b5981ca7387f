namespace Chicane.Game.Ads.Reporting;

/// <summary>The steps of the ad funnel.</summary>
public enum ParameterValue
{
    AdRequestSend,
    AdRequestSuccess,
    AdRequestFail,
    AdShow,
    AdComplete,
}
