/*
 * Checks which transition an event fires, the order in which states and listeners are told, how an
 * exit can be delayed or refused, and how a routine repeats. Machine builds a machine with states
 * A and B, where A is the one active after OnEnter. Events go through StateMachineEventsSender,
 * while direct requests go to the machine itself.
 */
using Chicane.Game.Foundation.FSM;
using Chicane.Game.Tests.Support;

namespace Chicane.Game.Tests.Foundation.FSM;

public class StateMachineTests
{
    [Fact]
    public void TheFirstMatchingTransitionFiresAndStatesAreToldInOrder() => Fresh.World(_ =>
    {
        var calls = new List<string>();
        var machine = Machine(new State(onExit: _ => calls.Add("exit A")), new State(onEnter: _ => calls.Add("enter B")));
        // All three wait for the same event. The first is refused by its condition and the second
        // fires; the third leads to a state that does not exist, so trying it would throw.
        machine.AddTransition(new Transition("A", "A", "Go", _ => false));
        machine.AddTransition(new Transition("A", "B", "Go"));
        machine.AddTransition(new Transition("A", "Undefined", "Go"));
        // Before OnEnter no state is active, so running the logic must throw.
        Assert.Throws<InvalidOperationException>(machine.OnLogic);
        machine.OnEnter();
        StateMachine.StateChanged += state => calls.Add($"changed to {state.name}");

        // A request for an unknown state must fail before A is left, and an event that differs
        // only in case must match nothing; the list of calls stays empty after both.
        Assert.Throws<InvalidOperationException>(() => machine.RequestStateChange("Undefined"));
        StateMachineEventsSender.SendStateMachineEvent("go");
        Assert.Empty(calls);
        StateMachineEventsSender.SendStateMachineEvent("Go");
        Assert.Equal(["exit A", "changed to B", "enter B"], calls);
    });

    [Fact]
    public void ADelayedTransitionWaitsForGameTimeAndThenForTheStateToAgree() => Fresh.World(player =>
    {
        var mayLeave = false;
        var machine = Machine(new State(canExit: _ => mayLeave) { needsExitTime = true }, new State());
        machine.AddTransition(new TransitionAfter("A", "B", 2, "Go"));
        machine.OnEnter();

        // At 1.5 of 2 seconds the event is dropped, not kept for later. At 2.1 seconds a new one
        // passes, but A refuses to go, so B stays pending until A agrees and RequestExit is
        // called.
        player.Wait(1.5f);
        StateMachineEventsSender.SendStateMachineEvent("Go");
        Assert.Null(machine.pendingState);
        player.Wait(0.6f);
        StateMachineEventsSender.SendStateMachineEvent("Go");
        Assert.Equal(("A", "B"), (machine.activeState!.name, machine.pendingState));
        mayLeave = true;
        machine.RequestExit();
        Assert.Equal(("B", null), (machine.activeState!.name, machine.pendingState));
    });

    [Fact]
    public void ARoutineStateRepeatsUntilItIsLeft() => Fresh.World(player =>
    {
        var rounds = 0;
        var machine = Machine(new CoState(onLogic: _ => Round()), new State());
        machine.OnEnter();
        machine.OnLogic();
        machine.OnLogic();
        // Rounds start at 0, 1 and 2 seconds, which makes three by 2.5. The second OnLogic must
        // not start another routine, and leaving for B must stop the one that runs.
        player.Wait(2.5f);
        machine.RequestStateChange("B");
        player.Wait(2);
        Assert.Equal(3, rounds);

        IEnumerator<Wait> Round()
        {
            rounds++;
            yield return Wait.Seconds(1);
        }
    });

    private static StateMachine Machine(StateBase a, StateBase b)
    {
        var machine = new Node().Spawn().Add(new StateMachine());
        machine.mono = machine;
        machine.AddState("A", a);
        machine.AddState("B", b);
        return machine;
    }
}
