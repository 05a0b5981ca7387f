namespace Chicane.Content.Kit.Widgets;

/// <summary>The parts of a dialog. It opens when its node is activated.</summary>
public sealed class DialogView : Component
{
    public const string ExitClip = "Exit";

    public required Node Panel { get; init; }

    public required Label Title { get; init; }

    /// <summary>Runs on real time, and has an <see cref="ExitClip"/> that ends by deactivating the dialog.</summary>
    public required Animator Animator { get; init; }

    /// <summary>Raised as the exit clip ends.</summary>
    public required CallbackList Exited { get; init; }

    private static readonly List<DialogView> Stack = [];

    /// <summary>How many dialogs are on the screen, so that banners behind them can step aside.</summary>
    public static int Showing => Stack.Count;

    /// <summary>Hides the panel while another dialog lies over it, whose edges and title would show round the new one.</summary>
    public required UiGroup Cover { get; init; }

    public void Open() => Node.Active = true;

    public void Close() => Animator.Play(ExitClip);

    protected override void OnEnable()
    {
        if (Stack.Count > 0)
        {
            var beneath = Stack[^1];
            beneath.Covered(true);

            // Siblings draw in order. Behind a later one, this would lie under its dimmer, which takes every click and key
            // although its hidden panel answers none of them.
            if (beneath.Node.Parent == Node.Parent && beneath.Node.SiblingIndex > Node.SiblingIndex)
            {
                Node.SiblingIndex = beneath.Node.SiblingIndex;
            }
        }

        Stack.Add(this);
    }

    protected override void OnDisable()
    {
        var index = Stack.LastIndexOf(this);
        if (index < 0)
        {
            return;
        }

        Stack.RemoveAt(index);
        Covered(false);
        if (index == Stack.Count && index > 0)
        {
            Stack[^1].Covered(false);
        }
    }

    private void Covered(bool isCovered) => (Cover.Opacity, Cover.Interactable) = (isCovered ? 0 : 1, !isCovered);
}
