namespace Chicane.Platform.Faults;

/// <summary>Tells the local services to fail or to answer late, and the local device to be short of something.</summary>
public sealed class ServiceFaults
{
    private readonly ServiceHost _host;
    private readonly Dictionary<ServiceCall, Fault> _faults = [];
    private readonly Dictionary<ServiceCall, float> _delays = [];

    internal ServiceFaults(ServiceHost host) => _host = host;

    /// <summary>Cuts the connection in the middle of a run.</summary>
    public bool Offline { get; set; }

    public int? AvailableMemoryMegabytes { get; set; }

    public long? FreeStorageMegabytes { get; set; }

    public Fault this[ServiceCall call]
    {
        get => _faults.GetValueOrDefault(call);
        set => _faults[call] = value;
    }

    /// <summary>Makes every later answer to a kind of request take this much real time.</summary>
    public void Delay(ServiceCall call, float realSeconds) => _delays[call] = realSeconds;

    /// <summary>Answers on a later frame, and tells <paramref name="answer"/> whether the request is to succeed.</summary>
    internal void Answer(ServiceCall call, Action<bool> answer)
    {
        var fault = this[call];
        if (fault == Fault.Throw)
        {
            throw new IOException($"{call} was told to throw.");
        }

        if (fault != Fault.Hang)
        {
            _host.After(_delays.GetValueOrDefault(call), () => answer(fault == Fault.None), realTime: true);
        }
    }
}
