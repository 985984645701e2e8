namespace Brevant.Content;

/// <summary>Turns a model along its path. Its robot always faces the target, and would skate sideways round a corner.</summary>
internal sealed class FaceTheWay(NavAgent agent) : Behaviour
{
    private const float WalkingSpeed = 0.6f;
    private const float DegreesPerSecond = 480;

    protected override void OnFrame()
    {
        IsEnabled = agent.IsEnabled;
        var way = agent.Velocity.Flat;
        var yaw = way.Length() > WalkingSpeed ? agent.Object.Forward.SignedAngleTo(way, Vector3.Up) : 0;
        Object.LocalRotation = Object.LocalRotation.TurnedTowards(Quaternion.Euler(0, yaw, 0), DegreesPerSecond * Clock.Delta);
    }
}
