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

    public void Open() => Node.Active = true;

    public void Close() => Animator.Play(ExitClip);
}
