namespace Chicane.Platform.Services.Push;

/// <summary>A message from the publisher: something to read, data to act on, or both.</summary>
public sealed record PushMessage(PushNotification? Notification = null, OrderedDictionary<string, string>? Data = null)
{
    /// <summary>The data key under which the service keeps its own bookkeeping.</summary>
    public const string ReservedKey = "message_id";
}
