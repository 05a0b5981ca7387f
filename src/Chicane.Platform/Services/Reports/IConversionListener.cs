namespace Chicane.Platform.Services.Reports;

/// <summary>Hears from an <see cref="IAttribution"/> how the game came to be installed or opened.</summary>
public interface IConversionListener
{
    void onConversionDataSuccess(string data);

    void onConversionDataFail(string error);

    void onAppOpenAttribution(string data);

    void onAppOpenAttributionFailure(string error);
}
