using Chicane.Game.Foundation.Session;

namespace Chicane.Game.UI.Framework;

/// <summary>Runs the tasks that want the screen when the home scene opens, and says when they have reported back.</summary>
public sealed class MenuSequencer : Component
{
    private CallbackList[] _tasksToPerform = [];
    private int _currentTask;

    /// <summary>Raised for every report after the last task has begun, so listeners must bear repeats.</summary>
    public static event Action? MenuSequencerFinished;

    public bool isActive { get; init; } = true;

    public CallbackList CheckForLevelUP { get; init; } = [];

    /// <summary>The last task has begun.</summary>
    public bool HasSequenceFinished { get; private set; }

    public void InvokeNextEvent()
    {
        if (HasSequenceFinished)
        {
            MenuSequencerFinished?.Invoke();
        }
        else if (_tasksToPerform.ElementAtOrDefault(_currentTask) is { Count: > 0 } task)
        {
            HasSequenceFinished = ++_currentTask == _tasksToPerform.Length;
            task.Invoke();
        }
    }

    protected override void OnCreate()
    {
        Enabled = isActive;
        if (isActive)
        {
            SendGeneralUIEvents.MenuTaskPerformed += InvokeNextEvent;
            _tasksToPerform = [CheckForLevelUP];
        }
    }

    protected override void OnStart() => this.WhenSaveIsLoaded(InvokeNextEvent);

    protected override void OnDisable() => SendGeneralUIEvents.MenuTaskPerformed -= InvokeNextEvent;
}
