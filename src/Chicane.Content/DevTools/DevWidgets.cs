/*
 * Supplies the pages, buttons, boxes and log lines of the developer scenes. Tool turns finished
 * nodes into a scene and switches off translation in their labels, while Page stacks rows of
 * controls above a LogTail. LogTail takes entries from any thread into a queue and touches its
 * label only in OnFrame.
 */
using Chicane.Game.DevTools.Immediate;

namespace Chicane.Content.DevTools;

/// <summary>What the developer scenes are put together from. They are in English only.</summary>
internal static class DevWidgets
{
    public static Scene Tool(string key, params IEnumerable<Node> nodes)
    {
        var scene = new Scene(key).With(nodes);
        // Runs after the nodes have joined the scene and includes inactive ones, so that panels
        // opened later are covered too. A label created after this is missed, which is why Plain
        // sets Translates itself.
        foreach (var label in scene.Nodes.SelectMany(node => node.AllInChildren<Label>(includeInactive: true)))
        {
            label.Translates = false;
        }

        return scene;
    }

    /// <summary>A titled panel of controls, with the newest lines of the log under it.</summary>
    public static Node Page(string title, params IEnumerable<Node> rows) => Gui.Screen(
        title, 0, Gui.Backdrop(), Gui.Panel(title, 1400, rows).At(Anchor.Top, y: -70), LogLines());

    public static Node LogLines() =>
        Plain("", 26).Out(out Label label).With(new LogTail(label)).At(Anchor.BottomLeft, Gui.Margin, 12).Sized(1360, 130);

    public static Node Plain(string text, float size) => new Node("Text").With(new Label
    {
        Text = text,
        FontSize = size,
        Align = Anchor.TopLeft,
        Outline = 0.12f,
        Translates = false,
    });

    /// <summary>An editor command. The node is named after it, so that rows of like buttons can be told apart.</summary>
    public static Node Command(string caption, Action? action = null) =>
        Gui.Button(caption, action).Named(caption).Sized(380, 88);

    public static Node Box(string name, out InputBox box, float width = 300) =>
        Gui.InputBox(name, width).Named(name).Out(out box);

    /// <summary>
    /// The looks are functions, so each call makes new nodes. Those are made after Tool has been
    /// over the labels, and their text comes from Plain, which is untranslated from the start.
    /// </summary>
    public static Node ImmediateCanvas() => Gui.Screen("ImmediateGui", 10).With(new ImmediateGui
    {
        ButtonLook = () =>
            Gui.Pressable("Button", new Button(), null, Gui.Surface(Skin.Glass), Plain("", 26).Fill(8, 4).Aligned(Anchor.Center)),
        LabelLook = () => Plain("", 26),
        SliderLook = () =>
        {
            var handle = Gui.Surface(null, Palette.Primary).CenteredAt(Anchor.Left).Sized(16, 34);
            return Gui.Group("Slider", Gui.Surface(null, Palette.Ink).Fill(0, 16).With(handle))
                .With(new Slider { Handle = handle });
        },
    });

    private sealed class LogTail(Label label) : Component
    {
        private const int Lines = 4;
        private const int Columns = 110;

        private readonly System.Collections.Concurrent.ConcurrentQueue<string> _lines = new();
        private volatile bool _changed;

        /// <summary>
        /// Only entries written while this is enabled are seen. The handler is removed in
        /// OnDisable, or the journal would go on feeding and holding a tail that is no longer
        /// shown.
        /// </summary>
        protected override void OnEnable() => World.Current.Journal.Written += Add;

        protected override void OnDisable() => World.Current.Journal.Written -= Add;

        protected override void OnFrame()
        {
            if (_changed)
            {
                // Cleared before the queue is read: an entry that arrives in between sets it again
                // and is drawn in the next frame. Cleared afterwards, that entry could stay unseen
                // until another came.
                _changed = false;
                label.Text = string.Join('\n', _lines);
            }
        }

        // Any thread may log.
        private void Add(LogEntry entry)
        {
            // Keeps the first line of a message, up to 110 characters, so that one long entry such
            // as a stack trace cannot push out the others.
            _lines.Enqueue(string.Concat(entry.Message.TakeWhile(letter => letter != '\n').Take(Columns)));
            if (_lines.Count > Lines)
            {
                _lines.TryDequeue(out _);
            }

            // Set last, so that a frame which sees the flag also finds the new line in the queue.
            _changed = true;
        }
    }
}
