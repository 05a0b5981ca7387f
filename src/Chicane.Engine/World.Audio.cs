/*
 * Gives each world its own mixer state, which Frame advances by real time.
 */
using Chicane.Engine.Audio;

namespace Chicane.Engine;

public sealed partial class World
{
    internal MixerState Audio { get; } = new();
}
