/*
 * Checks how an Animator with an empty graph bends an arm towards a goal and turns a head towards
 * a point. The constructor builds the bones and binds them; goals for the hand are set inside the
 * IkPass event, while the look-at values are set before the frames run.
 */
namespace Brevant.Engine.Tests;

public sealed class IkTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Animator _animator;
    private readonly SceneObject _hand;

    public IkTests()
    {
        var model = _test.Add("Model");
        // The hand hangs at the origin, two bones of length 1 below the shoulder, so its reach is
        // 2.
        _hand = model.AddChild("Shoulder", new(0, 2, 0)).AddChild("Elbow", Vector3.Down).AddChild("Hand", Vector3.Down);
        _animator = model.Add(new Animator(new AnimationGraph()));
        _animator.Ik[Limb.RightHand].Bind(_hand, bendTowards: -Vector3.Forward);
        _animator.Ik.Head = model.AddChild("Head", new(0, 3, 0));
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData(1, 1, 2, 1)]
    [InlineData(1, 0.5f, 1, 0.5f)]
    [InlineData(9, 1, 2, 2)]
    [InlineData(1, 0, 0, 0)]
    public void A_hand_goes_as_far_towards_its_goal_as_weight_and_reach_allow(float goalZ, float weight, float y, float z)
    {
        var goal = _animator.Ik[Limb.RightHand];
        _animator.IkPass.Listen(_hand, () =>
        {
            // Later frames must find the goal back at the hand's animated place, not where the
            // last pass left it.
            Assert.Equal(Vector3.Zero, goal.Position);
            (goal.Position, goal.Rotation) = (new(0, 2, goalZ), Quaternion.Euler(0, 80, 0));
            goal.PositionWeight = goal.RotationWeight = weight;
        });

        _test.RunFrames(5);

        // Half weight goes halfway from (0, 0, 0) to (0, 2, 1), giving (0, 1, 0.5); a goal 9 away
        // is cut to the reach of 2.
        AssertNear(new(0, y, z), _hand.Position);
        Assert.Equal(0, _hand.Rotation.AngleTo(Quaternion.Euler(0, 80 * weight, 0)), 0.5f);
        Assert.True(_hand.Parent!.Position.Y <= 2.01f, "The elbow hangs down.");
    }

    [Theory]
    [InlineData(40, 1, 40)]
    [InlineData(40, 0.5f, 20)]
    [InlineData(150, 1, 60)]
    public void The_head_looks_as_far_as_a_neck_turns(float bearing, float weight, float turned)
    {
        _animator.Ik.LookAtPosition = new Vector3(0, 3, 0) + Quaternion.Euler(0, bearing, 0).Rotate(Vector3.Forward);
        _animator.Ik.LookAtWeight = weight;

        _test.RunFrames(5);

        // The turn is the bearing times the weight, stopped at 60 degrees.
        Assert.Equal(turned, Vector3.Forward.SignedAngleTo(_animator.Ik.Head!.Forward, Vector3.Up), 0.5f);
    }
}
