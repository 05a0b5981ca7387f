using Chicane.Game.Foundation.Loading;
using Chicane.Platform.Ads.Local;

namespace Chicane.Playtest.Playing;

/// <summary>Following the tutorials' prompts, well or clumsily.</summary>
public static class PlayerInTutorials
{
    /// <param name="before">Runs at each prompt, before it is answered.</param>
    public static void Follow(
        this Player player, IEnumerable<Prompt> prompts, bool byMouse = false, Action<Prompt>? before = null)
    {
        foreach (var prompt in prompts)
        {
            player.UntilPrompted(prompt);
            before?.Invoke(prompt);
            player.Answer(prompt.Control, prompt.Key, byMouse);
        }
    }

    public static void UntilPrompted(this Player player, Prompt prompt)
    {
        player.Until(
            $"the prompt \"{prompt.Name}\" is shown",
            () => player.Sees(prompt.Words) && player.CanClick(prompt.Control) && !SceneLoader.Instance.isloading);
        var others = Ui.ReachableControls()
            .FindAll(each => !each.IsCalled(prompt.Control) && each.Control.Node.FindInParents<AdOverlay>() is null);
        player.Expect(
            !prompt.IsGuided || others.Count == 0,
            $"\"{prompt.Name}\" offers one control, but there are also {string.Join(", ", others)}");
    }

    /// <summary>Presses the wrong keys, clicks and swipes beside the control, and leaves the window for a moment.</summary>
    public static void Fumble(this Player player, Prompt prompt)
    {
        var control = player.Find(prompt.Control)!.Control;
        var area = control.Node.Rect.ScreenArea;
        Key[] keys = [Key.Escape, Key.Enter, Key.Space, Key.Left, Key.Right, Key.Digit2, Key.Digit4];
        foreach (var key in keys.Except(control.Keys))
        {
            player.Tap(key);
        }

        Vector2[] places = [new(0.05f, 0.93f), new(0.96f, 0.93f), new(0.9f, 0.93f), new(0.1f, 0.1f), new(0.9f, 0.1f)];
        foreach (var place in places.Select(each => each * Display.Size).Where(each => !area.Contains(each)))
        {
            if (Ui.HitTest(place)?.FindInParents<AdOverlay>() is null)
            {
                player.Drag(place, Display.Size - place, seconds: 0.05f);
                player.ClickAt(place);
            }
        }

        player.Focus(false);
        player.Minimise(true);
        player.Minimise(false);
        player.Focus(true);
        player.SitThroughAnyAd();
        player.UntilPrompted(prompt);
    }
}
