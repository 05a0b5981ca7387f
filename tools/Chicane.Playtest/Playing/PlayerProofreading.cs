using Chicane.Content.Kit.Widgets;
using Chicane.Platform.Ads.Local;

namespace Chicane.Playtest.Playing;

/// <summary>Reading a screen as players of every language and window shape would see it.</summary>
public static class PlayerProofreading
{
    private static readonly Vector2[] Windows = [new(1280, 720), new(960, 720), new(1680, 720)];

    /// <summary>
    /// Fails if a text on show overflows or leaves the window in any language at 16:9, 4:3 or 21:9, or if a banner lies on
    /// a control. Then takes a picture.
    /// </summary>
    public static void Proofread(this Player player, string screen)
    {
        player.Wait(0.6f);
        var (language, size) = (Terms.Language, Display.Size);
        var faults = ControlsUnderAds(player).Concat(KeyCapsOnControls()).Concat(DialogsOnCounters()).Concat(NoticesOnControls()).ToList();
        foreach (var window in Windows)
        {
            // A resized window is laid out by a frame before it is seen: elements that follow another one's place, such as
            // a button lifted above a tutorial's shade, would otherwise be read where the last size put them.
            Display.Size = window;
            player.Settle();
            foreach (var each in Enum.GetValues<Language>())
            {
                Terms.Language = each;
                faults.AddRange(GameLabels().Where(IsCut).Select(label => $"\"{label.Text}\" is cut in {each} at {window}"));
                faults.AddRange(KeyCapsOnText().Select(text => $"a key lies on \"{text}\" in {each} at {window}"));
            }
        }

        (Terms.Language, Display.Size) = (language, size);
        player.Settle();
        player.Expect(faults.Count == 0, $"all of {screen} can be read, but {string.Join("; ", faults.Distinct())}");
        player.Shot(screen);
    }

    /// <summary>
    /// Proofreads a screen, and fails if it is not soon answered both ways: by a click, and by Esc or Enter. A notice may
    /// hold the controls for a few seconds; a screen that holds them on purpose for longer, such as a turning wheel, is
    /// only proofread.
    /// </summary>
    public static void Inspect(this Player player, string screen)
    {
        player.Proofread(screen);
        player.Until($"{screen} answers a click, and Esc or Enter", HasWayOut, within: 5);
    }

    private static bool HasWayOut()
    {
        var reachable = Ui.ReachableControls().Where(each => each.Control.Node.FindInParents<AdOverlay>() is null).ToList();
        return reachable.Exists(each => each.Control is Button)
            && reachable.Exists(each => each.Control.Keys.Contains(Key.Escape) || each.Control.Keys.Contains(Key.Enter));
    }

    private static IEnumerable<Label> GameLabels() =>
        Ui.VisibleLabels().Where(label => label.Node.FindInParents<AdOverlay>() is null);

    /// <summary>The texts of buttons that their own key's picture covers in part.</summary>
    private static IEnumerable<string> KeyCapsOnText()
    {
        var labels = GameLabels().ToList();
        var caps = labels.Select(label => KeyCapOf(label.Node)).OfType<Node>().Distinct().ToList();
        return
            from cap in caps
            let control = cap.FindInParents<Control>()
            where control is not null
            let covered = cap.Rect.ScreenArea
            from label in labels
            where KeyCapOf(label.Node) is null && label.Node.FindInParents<Control>() == control
            let overlap = label.InkArea.Intersect(covered)
            where overlap.Size.X > 2 && overlap.Size.Y > 2
            select label.Text;

        static Node? KeyCapOf(Node? node) => node is null || node.Name == "KeyCap" ? node : KeyCapOf(node.Parent);
    }

    /// <summary>
    /// Key pictures and badges that touch a button other than their own, which then reads as that button's key or
    /// offer.
    /// </summary>
    private static IEnumerable<string> KeyCapsOnControls()
    {
        var buttons = Ui.ReachableControls().Where(each => each.Control is Button).Select(each => each.Control).ToList();
        return
            from button in buttons
            from cap in button.Node.SelfAndDescendants().Where(node => node.Name is "KeyCap" or "Badge" && node.IsActiveInScene)
            let area = cap.Rect.ScreenArea
            from other in buttons
            where other != button && !button.Node.IsUnder(other.Node) && !other.Node.IsUnder(button.Node)
            let otherArea = other.Node.Rect.ScreenArea
            where !Encloses(otherArea, button.Node.Rect.ScreenArea) && !otherArea.Intersect(area).IsEmpty
            select $"the {cap.Name} of {button.Node.Name} touches {other.Node.Name}";
    }

    /// <summary>Dialogs that lie on the counters, whose changes then go unseen.</summary>
    private static IEnumerable<string> DialogsOnCounters()
    {
        if (CounterRow.Shown is not { } counters)
        {
            return [];
        }

        var row = counters.Node.Rect.ScreenArea;
        return
            from view in Scene.FindAll<DialogView>()
            where view.Node.IsActiveInScene && view.Panel.Get<CounterClearance>().Enabled
            from part in new[] { view.Panel, view.Panel.GetChild("Ribbon") }
            where part is { IsActiveInScene: true }
            let overlap = part.Rect.ScreenArea.Intersect(row)
            where overlap.Size.X > 2 && overlap.Size.Y > 2
            select $"the {view.Node.Name} dialog lies on the counters";
    }

    /// <summary>Notices that lie on a button or on its key, which then cannot be read or seen to answer.</summary>
    private static IEnumerable<string> NoticesOnControls()
    {
        var buttons = Ui.ReachableControls().Where(each => each.Control is Button).Select(each => each.Control.Node).ToList();
        return
            from notice in Scene.Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.Name == "Toast" && node.IsActiveInScene)
            let area = notice.Rect.ScreenArea
            from button in buttons
            where !button.IsUnder(notice) && !notice.IsUnder(button)
            from part in button.SelfAndDescendants().Where(node => node == button || (node.Name is "KeyCap" && node.IsActiveInScene))
            let overlap = part.Rect.ScreenArea.Intersect(area)
            where overlap.Size.X > 2 && overlap.Size.Y > 2
            select $"a notice lies on {(part == button ? "" : "the key of ")}{button.Name}";
    }

    // A panel that answers a click anywhere lies behind its own buttons.
    private static bool Encloses(Area outer, Area inner) =>
        outer.Contains(inner.Min) && outer.Contains(inner.Max);

    private static bool IsCut(Label label)
    {
        var area = label.Node.Rect.ScreenArea;
        var isOutside = area.Min.X < -1 || area.Min.Y < -1 || area.Max.X > Display.Size.X + 1 || area.Max.Y > Display.Size.Y + 1;
        return label.Overflows || (isOutside && label.Node.FindInParents<ScrollView>() is null);
    }

    private static IEnumerable<string> ControlsUnderAds(Player player) =>
        from ad in player.Overlays()
        let covered = ad.Node.GetInChildren<Control>().Node.Rect.ScreenArea
        from each in Ui.ReachableControls()
        let area = each.Control.Node.Rect.ScreenArea
        where each.Control is Button && area.Size.X < Display.Size.X && !each.Control.Node.IsUnder(ad.Node)
        where area.Min.X < covered.Max.X && covered.Min.X < area.Max.X && area.Min.Y < covered.Max.Y && covered.Min.Y < area.Max.Y
        select $"{each} lies under an ad";
}
