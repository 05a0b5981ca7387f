namespace Chicane.Platform.Services.Push;

/// <summary>The part of a <see cref="PushMessage"/> that is meant to be read.</summary>
public sealed record PushNotification(string Title = "", string Body = "");
