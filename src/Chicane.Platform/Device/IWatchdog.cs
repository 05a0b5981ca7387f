namespace Chicane.Platform.Device;

/// <summary>Reports when the main thread stops answering.</summary>
public interface IWatchdog
{
    void Create();

    void Start();

    void Stop();
}
