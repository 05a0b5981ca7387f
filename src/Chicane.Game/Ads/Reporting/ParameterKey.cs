namespace Chicane.Game.Ads.Reporting;

/// <summary>The parameter of an ad event: a step of the funnel, or a price.</summary>
public enum ParameterKey
{
    myParameter,
    ECPM,
}
