namespace Chicane.Platform.Faults;

/// <summary>How a request to a local service goes wrong.</summary>
public enum Fault
{
    None,

    /// <summary>The answer is an error. For an ad load: there is no ad.</summary>
    Fail,

    /// <summary>Making the request throws.</summary>
    Throw,

    /// <summary>No answer ever comes.</summary>
    Hang,
}
