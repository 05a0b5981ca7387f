namespace Chicane.Game.Foundation.FSM;

/// <summary>A state whose logic is a routine, begun anew whenever it ends.</summary>
public sealed class CoState(
    Action<CoState>? onEnter = null,
    Func<CoState, IEnumerator<Wait>>? onLogic = null,
    Action<CoState>? onExit = null,
    Func<CoState, bool>? canExit = null)
    : CallbackState<CoState>(onEnter, onExit, canExit)
{
    private Routine? _loop;
    private int _exits;

    public override void OnLogic()
    {
        if (_loop is not { IsRunning: true } && onLogic is not null)
        {
            _loop = mono.Run(Loop(onLogic));
        }
    }

    public override void OnExit()
    {
        _exits++;
        _loop?.Stop();
        _loop = null;
        base.OnExit();
    }

    // Counts exits because the first slice can leave the state before there is a handle to stop.
    private IEnumerator<Wait> Loop(Func<CoState, IEnumerator<Wait>> logic)
    {
        var exits = _exits;
        while (exits == _exits)
        {
            using var steps = logic(this);
            var waited = false;
            while (exits == _exits && steps.MoveNext())
            {
                waited = true;
                yield return steps.Current;
            }

            if (!waited)
            {
                yield return Wait.Frame;
            }
        }
    }
}
