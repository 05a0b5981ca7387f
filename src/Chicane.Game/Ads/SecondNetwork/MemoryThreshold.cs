namespace Chicane.Game.Ads.SecondNetwork;

/// <summary>An amount of installed memory at or below which the second network stays off.</summary>
public enum MemoryThreshold
{
    _NoThreshold,
    _512MB,
    _1024MB,
    _1536MB,
    _2048MB,
    _3072MB,
    _4096MB,
}
