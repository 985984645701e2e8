namespace Brevant.Content;

/// <summary>
/// Makes a light thing leap and spin away, with a clack, from the player's robot that runs into it, or from another that has
/// been sent flying into it: a ball that rolls into a rack knocks down the pins that it misses too.
/// </summary>
internal sealed class Toppling : Behaviour
{
    private const float GentlestHit = 3;

    /// <summary>The share of its speed that a flying pin passes on, so that a rack falls rather than bursts.</summary>
    private const float PassedOn = 0.5f;

    private bool _isKnocked;

    protected override void OnCollisionEnter(Collision collision)
    {
        var byRobot = collision.Object.Layer == Layers.Player;
        if (!byRobot && (_isKnocked || collision.Object.Find<Toppling>() is null))
            return;
        var speed = collision.RelativeVelocity.Length() * (byRobot ? 1 : PassedOn);
        if (speed < GentlestHit)
            return;
        _isKnocked = true;
        var (body, away) = (Get<RigidBody>(), collision.Normal.Flat);
        body.Velocity = (away * 1.3f + Vector3.Up * 0.6f) * speed;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, away) * speed;
        Sfx.PlayVaried("Clack");
    }
}
