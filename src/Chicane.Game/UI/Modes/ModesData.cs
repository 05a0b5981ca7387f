namespace Chicane.Game.UI.Modes;

/// <summary>The locked and the unlocked look of a mode's card.</summary>
public sealed class ModesData : Component
{
    public required string ModeName { get; init; }

    public required Node LockBg { get; init; }

    public Node? ShineBg { get; init; }

    public required Node TagBg { get; init; }

    public required Button Btn { get; init; }

    /// <param name="val">True for unlocked.</param>
    public void LockUnlock(bool val)
    {
        LockBg.Active = !val;
        ShineBg?.Active = val;
        TagBg.Active = val;
    }
}
