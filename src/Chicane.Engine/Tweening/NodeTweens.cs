using Chicane.Engine.Maths;
using Chicane.Engine.Scenes;

namespace Chicane.Engine.Tweening;

/// <summary>Tweens of a node's pose. Angles are degrees.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => World.Current.Tweens.AnyOn(node);

        /// <summary>Ends the tweens that this node owns, where they are or at their ends.</summary>
        public void StopTweens(bool complete = false) => World.Current.Tweens.StopAll(node, complete);

        public Tween MoveTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.Position, value => node.Position = value, position, seconds);

        /// <summary>Moves along one world axis and leaves the others free.</summary>
        public Tween MoveTo(Axis axis, float target, float seconds) => Tween.To(
            node, () => node.Position[(int)axis], value => node.Position = node.Position.WithElement((int)axis, value), target, seconds);

        public Tween MoveLocalTo(Vector3 position, float seconds) =>
            Tween.To(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

        public Tween MoveLocalTo(Axis axis, float target, float seconds) => Tween.To(
            node,
            () => node.LocalPosition[(int)axis],
            value => node.LocalPosition = node.LocalPosition.WithElement((int)axis, value),
            target,
            seconds);

        /// <summary>Takes the shortest way round.</summary>
        public Tween TurnTo(Vector3 euler, float seconds) => node.TurnTo(Quaternion.Euler(euler), seconds);

        public Tween TurnTo(Quaternion rotation, float seconds) =>
            Tween.To(node, () => node.Rotation, value => node.Rotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Takes the shortest way round.</summary>
        public Tween TurnLocalTo(Vector3 euler, float seconds) => node.TurnLocalTo(Quaternion.Euler(euler), seconds);

        public Tween TurnLocalTo(Quaternion rotation, float seconds) =>
            Tween.To(node, () => node.LocalRotation, value => node.LocalRotation = value, rotation, seconds, Quaternion.Slerp);

        /// <summary>Turns about the node's own axes by the whole of the angles, which may be several turns.</summary>
        public Tween SpinBy(Vector3 degrees, float seconds) => node.Turning(seconds, t => degrees * t);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            Tween.To(node, () => node.LocalScale, value => node.LocalScale = value, scale, seconds);

        /// <summary>Kicks out and swings back to where it was.</summary>
        public Tween PunchPosition(Vector3 kick, float seconds, float swings = 3) =>
            node.Moving(seconds, t => kick * Swing(t, swings)).Linear();

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchRotation(Vector3 degrees, float seconds, float swings = 3) =>
            node.Turning(seconds, t => degrees * Swing(t, swings)).Linear();

        /// <inheritdoc cref="PunchPosition"/>
        public Tween PunchScale(Vector3 kick, float seconds, float swings = 3) => Tween.To(
            node, () => node.LocalScale, value => node.LocalScale = value, kick, seconds, (from, by, t) => from + (by * Swing(t, swings))).Linear();

        /// <summary>Trembles, ever less, and ends where it was.</summary>
        public Tween ShakeRotation(Vector3 degrees, float seconds) => node.Turning(seconds, Tremble(degrees, seconds)).Linear();

        /// <summary>Travels at an even pace from where it is through the points.</summary>
        /// <param name="local">The points are in the parent's space.</param>
        /// <param name="curved">A Catmull-Rom curve in place of straight lines.</param>
        /// <param name="closed">Returns to where it began.</param>
        /// <param name="faceAhead">Turns to look along the way.</param>
        public Tween FollowPath(
            IReadOnlyList<Vector3> points, float seconds, bool local = false, bool curved = true, bool closed = false, bool faceAhead = false)
        {
            Route? route = null;
            return Tween.Over(node, seconds, t =>
            {
                route ??= new Route([local ? node.LocalPosition : node.Position, .. points], curved, closed);
                var rotation = faceAhead ? Quaternion.LookRotation(route.Heading(t)) : local ? node.LocalRotation : node.Rotation;
                if (local)
                {
                    node.At(route.PointAt(t)).Turned(rotation);
                }
                else
                {
                    node.SetPose(route.PointAt(t), rotation);
                }
            });
        }

        private Tween Moving(float seconds, Func<float, Vector3> offset) => Tween.To(
            node, () => node.LocalPosition, value => node.LocalPosition = value, default, seconds, (from, _, t) => from + offset(t));

        private Tween Turning(float seconds, Func<float, Vector3> degrees) => Tween.To(
            node, () => node.LocalRotation, value => node.LocalRotation = value, default, seconds, (from, _, t) => from * Quaternion.Euler(degrees(t)));
    }

    private static float Swing(float t, float swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    private static Func<float, Vector3> Tremble(Vector3 reach, float seconds)
    {
        var radians = new Vector3(71, 83, 59) * seconds;
        var phase = Rng.Cosmetic.OnSphere() * MathF.PI;
        return t => reach * Vector3.Sin(phase + (radians * t)) * (1 - t);
    }
}
