using Chicane.Game.UI.Audio.Triggers;
using Chicane.Game.UI.Framework;

namespace Chicane.Content.Kit.Widgets;

/// <summary>Wiring, tinting and movement for the nodes that <see cref="Gui"/> makes.</summary>
public static class WidgetNodes
{
    private const float EntranceSeconds = 0.25f;

    /// <summary>Names the widget's first component of a type: <c>Gui.Button("Play").Out(out Button play)</c>.</summary>
    public static Node Out<T>(this Node node, out T part)
        where T : Component
    {
        part = node.GetInChildren<T>();
        return node;
    }

    extension(Node node)
    {
        public Node OnClick(Action action)
        {
            node.GetInChildren<Button>().Clicked.Add(action);
            return node;
        }

        /// <summary>Takes the click sound off a button whose listener plays one of its own.</summary>
        public Node Silent()
        {
            node.GetInChildren<ButtonClickSound>().Enabled = false;
            return node;
        }

        /// <summary>Gives a button another sound in place of the click.</summary>
        public Node Sounding(ButtonSound sound)
        {
            node.Silent().GetInChildren<Button>().Node.With(sound);
            return node;
        }

        /// <summary>Gives a dialog a red cross, on Esc. Without a listener, the cross plays the dialog's exit.</summary>
        public Node Closable(Action? onClose = null)
        {
            var dialog = node.GetInChildren<DialogView>();
            dialog.Panel.With(Gui.CloseButton(onClose ?? dialog.Close).CenteredAt(Anchor.TopRight, -22, -18).OutsideLayout());
            return node;
        }

        /// <summary>For a dialog that <see cref="UIBase"/> opens and closes: however it exits, menu swipes come back.</summary>
        public Node ClosesAfterAnimation(params IReadOnlyList<Node?> thenActivate)
        {
            var closer = new CloseAfterAnimation { PanelToClose = node, OtherObjToHandle = thenActivate };
            node.Get<DialogView>().Exited.Add(closer.CloseThePanel);
            return node.With(closer);
        }

        /// <summary>Colours the widget's first label or image.</summary>
        public Node Tinted(Color color)
        {
            node.GetInChildren<Graphic>().Color = color;
            return node;
        }

        /// <summary>Aligns the widget's first label or, when the node is a row, column or grid, its children.</summary>
        public Node Aligned(Vector2 anchor)
        {
            if (node.Find<Layout>() is { } layout)
            {
                layout.Align = anchor;
            }
            else
            {
                node.GetInChildren<Label>().Align = anchor;
            }

            return node;
        }

        /// <summary>Runs an action whenever the node becomes active.</summary>
        public Node WhenShown(Action action) => node.With(new ShowListener(action));

        /// <summary>Makes a notice go by itself, after seconds of real time.</summary>
        public Node HidesAfter(float seconds) =>
            node.WhenShown(() => Tween.After(node, seconds, () => node.Active = false).RealTime());

        public Node PopsIn(float delay = 0) =>
            node.With(new Motion(EntranceSeconds, t => node.Scaled(Ease.OutBack.Apply(t))) { Delay = delay });

        /// <summary>Arrives from an offset, in canvas units.</summary>
        public Node SlidesIn(float x, float y, float delay = 0) => node.With(
            new Motion(EntranceSeconds, t => node.At(new Vector3(x, y, 0) * (1 - Ease.OutCubic.Apply(t)))) { Delay = delay });

        public Node Pulsing(float amount = 0.04f, float seconds = 1.1f) =>
            node.Swinging(seconds, swing => node.Scaled(1 + amount * swing));

        public Node Bobbing(float x = 0, float y = 10, float seconds = 1.4f) =>
            node.With(new Bob(new Vector3(x, y, 0), seconds) { RealTime = true });

        public Node Rocking(float degrees = 8, float seconds = 1.2f) =>
            node.Swinging(seconds, swing => node.Turned(roll: degrees * swing));

        public Node Spinning(float secondsPerTurn = 14) =>
            node.With(new Spin(new Vector3(0, 0, -360 / secondsPerTurn)) { RealTime = true });

        private Node Swinging(float seconds, Action<float> pose) =>
            node.With(new Motion(seconds, t => pose(MathF.Sin(t * MathF.Tau))) { Loops = true });
    }

    private sealed class ShowListener(Action action) : Component
    {
        protected override void OnEnable() => action();
    }
}
