namespace Chicane.Game.Foundation.Utilities;

/// <summary>The rule of the managers that outlive scenes: the first one stays, and a later copy destroys itself.</summary>
public static class Persistence
{
    /// <summary>Call it at creation. True when there was no live <paramref name="current"/> one, and this one stays.</summary>
    public static bool BecomeTheOne(this Component candidate, Component? current)
    {
        if (current.IsAlive)
        {
            candidate.Node.Destroy();
            return false;
        }

        candidate.Node.KeepAcrossScenes();
        return true;
    }
}
