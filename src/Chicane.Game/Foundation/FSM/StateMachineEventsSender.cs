namespace Chicane.Game.Foundation.FSM;

/// <summary>Sends an event to every machine that has been entered.</summary>
public static class StateMachineEventsSender
{
    public static event Action<string>? StateMachineEvent;

    public static void SendStateMachineEvent(string name) => StateMachineEvent?.Invoke(name);
}
