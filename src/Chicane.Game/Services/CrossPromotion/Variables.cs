namespace Chicane.Game.Services.CrossPromotion;

/// <summary>One house ad as the server describes it. None of it is to be trusted.</summary>
/// <param name="link">A package id that begins with "com.", or a web address.</param>
/// <param name="duration">Seconds for which a picture stays in a rotating slot.</param>
public record Variables(
    int id, int priority, string? title, string? file, string? link, string? type, string?[]? screen, int duration)
{
    public bool Names(Screen_Name name, StringComparison comparison = StringComparison.Ordinal) =>
        screen?.Any(each => $"{name}".Equals(each, comparison)) ?? false;
}
