namespace Chicane.Platform.Services.Push;

/// <summary>Delivers the publisher's messages, on the main thread.</summary>
public interface IPushMessages
{
    void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived);
}
