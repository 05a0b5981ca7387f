/*
 * Holds the table of the game's ad places and answers whether a creative fits one of them, which
 * the download walk asks before it fetches a file. An entry fits if it has the creative's kind and
 * shares a screen with it, while full-screen kinds need only the kind.
 */
namespace Chicane.Game.Services.CrossPromotion;

/// <summary>The kinds of house ad that the game has a place for, and on which screens. Nothing else is downloaded.</summary>
public sealed record PreDefineData(
    IReadOnlyList<PreDefineData.CustomImageDataType> imageAllUserData,
    IReadOnlyList<PreDefineData.CustomVideoDataType> videoAllUserData)
{
    public bool IsImageDownloadable(UTM_Type kind, Variables creative) => imageAllUserData.Any(entry =>
        entry.imageType == kind && (kind == UTM_Type.interstitial || entry.screenNames.Any(name => creative.Names(name))));

    /// <summary>
    /// The comparison relies on the order of UTM_Video_Type: kinds from interstitialvideo upwards
    /// ignore screens, so a kind tied to screens must be numbered below it. For such a kind, an
    /// entry without screens accepts nothing.
    /// </summary>
    public bool IsVideoDownloadable(UTM_Video_Type kind, Variables creative) => videoAllUserData.Any(entry =>
        entry.videoType == kind
            && (kind >= UTM_Video_Type.interstitialvideo || entry.screenNames.Any(name => creative.Names(name))));

    public string Describe() =>
        "Available UTM Spaces :\n\n___IMAGES___\n\n"
            + string.Concat(imageAllUserData.Select(entry => Lines(entry.imageType, entry.screenNames)))
        + "___VIDEOS___\n\n" + string.Concat(videoAllUserData.Select(entry => Lines(entry.videoType, entry.screenNames)));

    private static string Lines(Enum kind, IEnumerable<Screen_Name> screens) =>
        $" Type ( {kind} )\n{string.Concat(screens.Select(name => $"- {name}\n"))}\n";

    public sealed record CustomImageDataType(UTM_Type imageType, params IReadOnlyList<Screen_Name> screenNames);

    public sealed record CustomVideoDataType(UTM_Video_Type videoType, params IReadOnlyList<Screen_Name> screenNames);
}
