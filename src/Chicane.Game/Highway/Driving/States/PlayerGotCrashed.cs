using Chicane.Game.Foundation.FSM;

namespace Chicane.Game.Highway.Driving.States;

/// <summary>Holds while the car tumbles: nothing drives it, and the lane buttons do nothing.</summary>
public sealed class PlayerGotCrashed : StateBase;
