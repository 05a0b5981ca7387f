namespace Chicane.Platform.Ads;

/// <summary>How one text of a native ad looks. A font size of 0 leaves the size to the template.</summary>
public sealed record NativeTextStyle(Color Background, Color Text, bool IsBold = false, int FontSize = 0);
