namespace Chicane.Game.UI.Effects;

/// <summary>Feeds a row of pictures to two icons that an animation shows in turn.</summary>
public sealed class SpriteSwapper : Component
{
    public required Image swapIcon { get; init; }
    public required Image swapIconTwo { get; init; }
    public IReadOnlyList<Sprite> spriteList { get; init; } = [];
    public int currentIndex { get; private set; }
    public bool isSwapIconActive { get; private set; } = true;

    /// <summary>Puts the next picture on the icon that is hidden.</summary>
    public void PrepareNextIcon()
    {
        if (spriteList.Count > 0)
        {
            currentIndex = (currentIndex + 1) % spriteList.Count;
            (isSwapIconActive ? swapIconTwo : swapIcon).Sprite = spriteList[currentIndex];
        }
    }

    public void OnSwapComplete() => isSwapIconActive = !isSwapIconActive;
}
