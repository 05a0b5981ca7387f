namespace Chicane.Platform.Services.Promotion;

/// <summary>A house ad that comes with the game. Its file is made when it is asked for, off the main thread.</summary>
/// <param name="Type">The kind, as a server would name it: "icon", "interstitialvideo" and so on.</param>
public sealed record HouseCreative(string Title, string Type, IReadOnlyList<string> Screens, Func<byte[]> MakeFile);
