namespace Chicane.Game.Services.Push;

/// <summary>The steps that a push message selects by carrying one key with one value.</summary>
public sealed record GameCustomAction(
    string actionKey, string actionValue, bool executeWhenAppStillOpen, IReadOnlyList<GameAction> actions);
