namespace Chicane.Platform.Ads.Consent;

/// <summary>Asks the player for consent to personalised ads where that is needed. Callbacks get an error text, or null.</summary>
public interface IConsent
{
    bool IsFormAvailable { get; }

    bool IsRequired { get; }

    void Update(ConsentRequest request, Action<string?> done);

    void LoadForm(Action<string?> done);

    void ShowForm(Action<string?> dismissed);
}
