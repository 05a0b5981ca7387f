using Chicane.Platform.Settings;

namespace Chicane.Platform.Services.Push;

/// <summary>Delivers each JSON file in a folder once, in the order of their names, and renames it to mark it as read.</summary>
internal sealed class LocalPushMessages(string inbox, ServiceHost host) : IPushMessages
{
    private const float PollSeconds = 1;

    public void Listen(Action<string> tokenReceived, Action<PushMessage> messageReceived)
    {
        App.Post(() => tokenReceived("local"));
        host.Run(Poll(messageReceived));
    }

    private IEnumerator<Wait> Poll(Action<PushMessage> messageReceived)
    {
        yield return Wait.Frame;
        while (TryDeliver(messageReceived))
        {
            yield return Wait.RealSeconds(PollSeconds);
        }
    }

    private bool TryDeliver(Action<PushMessage> messageReceived)
    {
        try
        {
            string[] files = Directory.Exists(inbox) ? Directory.GetFiles(inbox, "*.json") : [];
            Array.Sort(files, StringComparer.Ordinal);
            foreach (var path in files)
            {
                var message = OptionalFile.Read<PushMessage>(path);
                File.Move(path, path + (message is null ? ".rejected" : ".read"), overwrite: true);
                if (message is not null)
                {
                    Log.Guard(messageReceived, message);
                }
            }

            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The inbox is out of reach, so no more messages are read: {exception.Message}");
            return false;
        }
    }
}
