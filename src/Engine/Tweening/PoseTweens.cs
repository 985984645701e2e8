/*
 * Hands the object's tween player a way to read, write and blend one part of the pose; the start
 * is read when the tween begins to move, not when it is made. TweenJump adds 4 * height * way * (1
 * - way) to the straight line: nothing at either end, the full height at way 0.5. That way is
 * eased, so under the default easing half the time is already way 0.75, on the descent.
 */
namespace Brevant.Engine;

/// <summary>The everyday tweens of an object's pose.</summary>
public static class PoseTweens
{
    extension(SceneObject target)
    {
        public Tween TweenPosition(Vector3 goal, float seconds) => target.World.Tweens.Play(
            target, static o => o.Position, static (o, v) => o.Position = v, Vector3.Lerp, goal, seconds);

        public Tween TweenLocalPosition(Vector3 goal, float seconds) => target.World.Tweens.Play(
            target, static o => o.LocalPosition, static (o, v) => o.LocalPosition = v, Vector3.Lerp, goal, seconds);

        /// <summary>Turns by the shortest way.</summary>
        public Tween TweenRotation(Quaternion goal, float seconds) => target.World.Tweens.Play(
            target, static o => o.Rotation, static (o, v) => o.Rotation = v, Quaternion.Slerp, goal, seconds);

        public Tween TweenScale(Vector3 goal, float seconds) => target.World.Tweens.Play(
            target, static o => o.LocalScale, static (o, v) => o.LocalScale = v, Vector3.Lerp, goal, seconds);

        public Tween TweenScale(float goal, float seconds) => target.TweenScale(new Vector3(goal), seconds);

        /// <summary>One leap to the goal, rising by <paramref name="height"/> above the straight line half-way.</summary>
        public Tween TweenJump(Vector3 goal, float height, float seconds) => target.World.Tweens.Play(
            target,
            static o => o.Position,
            static (o, v) => o.Position = v,
            (from, to, way) => Vector3.Lerp(from, to, way) + Vector3.Up * (4 * height * way * (1 - way)),
            goal,
            seconds);

        // Matches on the tween's own target, so a step handed to a sequence stops only with the
        // sequence.
        public void StopTweens(bool complete = false) => target.World.Tweens.Stop(target, complete);
    }
}
