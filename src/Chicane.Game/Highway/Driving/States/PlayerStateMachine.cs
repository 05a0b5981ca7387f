using Chicane.Game.Foundation.FSM;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>Makes a machine of the states on the player's car, and drives it.</summary>
public sealed class PlayerStateMachine : Component
{
    private static readonly (Key Key, string Event)[] DevShortcuts =
        [(Key.A, PlayerEvents.GoFly), (Key.D, PlayerEvents.GoTank), (Key.B, PlayerEvents.GoBarrage)];

    /// <summary>
    /// The states that an event leads to from normal driving. The ship and the electric car are not among them: only the
    /// special ramp's hand-over gets the car into either, with the vehicle fitted.
    /// </summary>
    private static readonly (string State, string Event, Func<Transition, bool>? Guard)[] Departures =
    [
        (PlayerStates.OnRamp, PlayerEvents.GoOnRamp, CanClimb),
        (PlayerStates.OnTruckStand, PlayerEvents.GoOnStand, CanClimb),
        (PlayerStates.Flying, PlayerEvents.GoFly, _ => !HighwayManager.revivescreenactive),
        (PlayerStates.Tank, PlayerEvents.GoTank, null),
        (PlayerStates.Barrage, PlayerEvents.GoBarrage, null),
    ];

    /// <summary>The states that "GoNormalMovement" takes back to normal driving; they all leave by their own requests.</summary>
    private static readonly string[] Returns =
    [
        PlayerStates.OnRamp, PlayerStates.OnTruckStand, PlayerStates.Flying, PlayerStates.Tank, PlayerStates.SpaceShip,
        PlayerStates.ElectroCar,
    ];

    public StateMachine Fsm => field ??= Node.Get<StateMachine>();

    public PlayerNormalMovement PlayerNormalMovementState => Node.Get<PlayerNormalMovement>();

    /// <summary>One of <see cref="PlayerStates"/>; empty before the machine has started.</summary>
    public string ActiveStateName => Fsm.activeState?.name ?? "";

    public bool IsIn(string state) => ActiveStateName == state;

    /// <summary>Whether the player's car is in that state; never while there is no car, as in a showroom.</summary>
    public static bool PlayerIsIn(string state) =>
        PlayerMovement.instacne is { IsAlive: true } car && car.PlayerStateMachine.IsIn(state);

    /// <summary>Switches at once, from whatever state.</summary>
    public void Request(string state) => Fsm.RequestStateChange(state);

    protected override void OnStart()
    {
        Fsm.mono = this;
        var states = Node.Components.OfType<StateBase>().Where(state => state != Fsm).ToList();
        states.ForEach(state => Fsm.AddState(state.GetType().Name, state));
        bool IsHere(string name) => states.Exists(state => state.name == name);
        foreach (var (state, trigger, guard) in Departures.Where(way => IsHere(way.State)))
        {
            Fsm.AddTransition(new Transition(PlayerStates.Normal, state, trigger, guard));
        }

        foreach (var state in Returns.Where(IsHere))
        {
            Fsm.AddTransition(new Transition(state, PlayerStates.Normal, PlayerEvents.GoNormalMovement));
        }

        Fsm.SetStartState(PlayerStates.Normal);
        Fsm.OnEnter();
    }

    protected override void OnFrame()
    {
        foreach (var (key, trigger) in DevShortcuts)
        {
            if (App.DevMode && Keyboard.WentDown(key))
            {
                StateMachineEventsSender.SendStateMachineEvent(trigger);
            }
        }

        Fsm.OnLogic();
    }

    protected override void OnStep() => Fsm.OnFixedLogic();

    protected override void OnDestroy() => Fsm.DeSubscribeEvents();

    private static bool CanClimb(Transition _) => !PlayerMovement.instacne.plc.boosting && !HighwayManager.revivescreenactive;
}
