/*
 * Buttons and panels are matched by index, so both lists must keep the same order. Selection
 * either swaps sprites, leaving every button visible, or switches the image nodes themselves on
 * and off; neither undoes the other.
 */
namespace Chicane.Game.UI.Framework;

/// <summary>A bar of tabs, each with a panel.</summary>
public sealed class TabSwitcher : Component
{
    public required Sprite ActiveSprite { get; init; }

    public required Sprite DeActiveSprite { get; init; }

    public required IReadOnlyList<Image> AllButtonImages { get; init; }

    public required IReadOnlyList<Node> AllPanels { get; init; }

    public void SwitchTab(int index)
    {
        ActivateTheImageByIndex(index);
        ActivateThePanelByIndex(index);
    }

    /// <summary>
    /// An index outside the list yields null, which matches no image: with three tabs, 3 or -1
    /// gives them all DeActiveSprite.
    /// </summary>
    public void ActivateTheImageByIndex(int index) => ActivateThisImage(AllButtonImages.ElementAtOrDefault(index));

    public void ActivateThePanelByIndex(int index) => AllPanels.ActivateOnly(index);

    public void ActivateThisImage(Image? image)
    {
        foreach (var each in AllButtonImages)
        {
            each.Sprite = each == image ? ActiveSprite : DeActiveSprite;
        }
    }

    public void TurnOnThisImageOnly(Image? image)
    {
        foreach (var each in AllButtonImages)
        {
            each.Node.Active = each == image;
        }
    }

    public void DeSelectAllTabs() => ActivateThisImage(null);

    public void DisableAllImages() => TurnOnThisImageOnly(null);
}
