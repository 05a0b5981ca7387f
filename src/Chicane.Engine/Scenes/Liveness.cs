using System.Diagnostics.CodeAnalysis;

namespace Chicane.Engine.Scenes;

/// <summary>One test for "is it there": false for null and for what has been destroyed.</summary>
public static class Liveness
{
    extension([NotNullWhen(true)] Node? node)
    {
        public bool IsAlive => node is { IsDestroyed: false };
    }

    extension([NotNullWhen(true)] Component? component)
    {
        public bool IsAlive => component is { IsDestroyed: false };
    }
}
