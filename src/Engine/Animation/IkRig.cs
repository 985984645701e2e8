/*
 * Bends an already animated pose towards limb goals and a look target, once a frame. The animator
 * calls Release before it strikes the clips' pose, then BeginPass, then lets listeners set goals,
 * and then calls Solve. Solve keeps the rotations it replaces, and the next Release puts them
 * back.
 */
namespace Brevant.Engine;

public enum Limb { LeftFoot, RightFoot, LeftHand, RightHand }

/// <summary>Corrects an animated pose: hands and feet reach for their goals, and the head turns to look.</summary>
public sealed class IkRig
{
    private const float WidestLookDegrees = 60;

    /// <summary>
    /// One goal for each Limb, which is cast to the index: a new limb needs a new entry here.
    /// </summary>
    private readonly IkGoal[] _goals = [new(), new(), new(), new()];
    /// <summary>
    /// Null unless the last Solve turned the head.
    /// </summary>
    private Quaternion? _animatedHead;

    /// <summary>The bone that looks, along its +Z.</summary>
    public SceneObject? Head { get; set; }

    public Vector3 LookAtPosition { get; set; }
    public float LookAtWeight { get; set; }

    public IkGoal this[Limb limb] => _goals[(int)limb];

    internal void Release()
    {
        foreach (var goal in _goals)
            goal.Release();
        if (Head is not null && _animatedHead is { } animated)
            Head.LocalRotation = animated;
        _animatedHead = null;
    }

    internal void BeginPass()
    {
        foreach (var goal in _goals)
            goal.BeginPass();
    }

    internal void Solve(SceneObject body)
    {
        foreach (var goal in _goals)
            goal.Solve(body);
        if (Head is null || LookAtWeight <= 0)
            return;
        // Kept before the turn, or a head that no clip moves would turn further every frame.
        _animatedHead = Head.LocalRotation;
        var looking = Head.Rotation.TurnedTowards(Quaternion.Looking(LookAtPosition - Head.Position, body.Up), WidestLookDegrees);
        Head.Rotation = Head.Rotation.BlendedTowards(looking, LookAtWeight);
    }
}
