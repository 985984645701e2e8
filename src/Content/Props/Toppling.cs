namespace Brevant.Content;

/// <summary>Makes a light thing leap and spin away, with a clack, from the player's robot that runs into it.</summary>
internal sealed class Toppling : Behaviour
{
    private const float GentlestHit = 3;

    protected override void OnCollisionEnter(Collision collision)
    {
        var speed = collision.RelativeVelocity.Length();
        if (collision.Object.Layer != Layers.Player || speed < GentlestHit)
            return;
        var (body, away) = (Get<RigidBody>(), collision.Normal.Flat);
        body.Velocity = (away * 1.3f + Vector3.Up * 0.6f) * speed;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, away) * speed;
        Sfx.PlayVaried("Clack");
    }
}
