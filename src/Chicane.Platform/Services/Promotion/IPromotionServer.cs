namespace Chicane.Platform.Services.Promotion;

/// <summary>The publisher's server of house ads. The tasks never fail, and complete on the main thread.</summary>
public interface IPromotionServer
{
    Task<WebResult> PostForm(string path, IReadOnlyDictionary<string, string> fields, string authorization);

    /// <summary>Only http and https addresses are followed.</summary>
    Task<WebResult> Download(string? address);
}
