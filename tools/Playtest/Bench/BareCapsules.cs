/*
 * Times the physics step for a crowd of a given size: it builds a static floor and the capsules,
 * steers them through a warm-up, then measures the remaining steps. Only world.Step runs between
 * the meter's start and stop, so steering costs nothing in the result.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Brevant.Playtest;

/// <summary>The yardstick: the physics library alone, on one thread, with upright capsules that run circles on a floor.</summary>
internal static class BareCapsules
{
    private const int WarmUpSteps = 3000, MeasuredSteps = 3000;
    private const float Speed = 4;

    public static double MillisecondsPerStep(int count)
    {
        using var world = new Jitter2.World { SolveMode = SolveMode.Deterministic, AllowDeactivation = false };
        var floor = world.CreateRigidBody();
        floor.AddShape(new BoxShape(200, 2, 200));
        // The box is 2 high, so its top lies at y = 0.
        floor.Position = new JVector(0, -1, 0);
        floor.MotionType = MotionType.Static;
        var capsules = Enumerable.Range(0, count).Select(index =>
        {
            var capsule = world.CreateRigidBody();
            capsule.AddShape(new CapsuleShape(radius: 0.5f, length: 0.8f));
            capsule.Position = new JVector(CrowdBench.Spot(index).X, RobotScale.OriginHeight, CrowdBench.Spot(index).Y);
            capsule.AllowedMotion = MotionAxes.Linear;
            return capsule;
        }).ToArray();

        var meter = new Meter();
        for (var step = 0; step < WarmUpSteps + MeasuredSteps; step++)
        {
            // A new meter drops the warm-up laps.
            if (step == WarmUpSteps)
                meter = new Meter();
            foreach (var (index, capsule) in capsules.Index())
            {
                // The heading turns one radian a simulated second, so at speed 4 an unhindered
                // capsule traces a circle of radius 4. The index shifts the phase, and Y is kept
                // so that falling and floor contact still work.
                var (sin, cos) = MathF.SinCos(index + step * Clock.PhysicsStep);
                capsule.Velocity = new JVector(cos * Speed, capsule.Velocity.Y, sin * Speed);
            }
            meter.Start();
            world.Step(Clock.PhysicsStep, multiThread: false);
            meter.Stop();
        }
        return meter.MillisecondsPerLap;
    }
}
