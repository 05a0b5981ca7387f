/*
 * Keeps the index of the visible page and sends both buttons and each enabling through Show, which
 * updates pages, buttons and number together.
 */
using Chicane.Game.UI.Framework;
using Chicane.Game.UI.Modes;

namespace Chicane.Content.Screens.Modes;

/// <summary>Shows one page of a level grid at a time, beginning with the page of the chosen level.</summary>
internal sealed class PageTurner : Component
{
    private int _page;

    public required ArcadeSelectionsetter Grid { get; init; }

    public required Button Previous { get; init; }

    public required Button Next { get; init; }

    public required Label Number { get; init; }

    protected override void OnCreate()
    {
        Previous.Clicked.Add(() => Show(_page - 1));
        Next.Clicked.Add(() => Show(_page + 1));
    }

    /// <summary>
    /// Integer division gives the zero-based page of the highest level, taking the first page's
    /// size for all: with 20 tiles, level 20 gives 0 and level 21 gives 1.
    /// </summary>
    protected override void OnEnable() => Show((Grid.Levels.Highest - 1) / Grid.Pages[0].Children.Count);

    private void Show(int page)
    {
        _page = Math.Clamp(page, 0, Grid.Pages.Count - 1);
        Grid.Pages.ActivateOnly(_page);
        (Previous.Interactable, Next.Interactable) = (_page > 0, _page < Grid.Pages.Count - 1);
        Number.Text = $"{_page + 1}/{Grid.Pages.Count}";
    }
}
