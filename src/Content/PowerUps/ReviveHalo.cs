/*
 * Shows a ring while PLAYER.canRevive holds and plays a burst when PLAYER.OnRevive fires. AddTo
 * builds the ring switched off, and OnFrame then sets its state.
 */
namespace Brevant.Content;

/// <summary>A golden ring over the hero while it has a life to spare, and the burst of light when it is spent.</summary>
internal sealed class ReviveHalo(SceneObject ring, float height) : BVBehaviour
{
    private static readonly Lazy<Mesh> Ring =
        new(() => new MeshBuilder().Glow(Palette.Gold).Torus(0.55f, 0.09f, sides: 20).Build());

    public static void AddTo(RobotModel model)
    {
        var ring = model.Object.AddChild("Revive halo");
        (ring.Tag, ring.IsActive) = (Tags.IgnoreRenderer, false);
        ring.Add(new MeshRenderer(Ring.Value, Materials.Unlit) { CastsShadow = false });
        ring.AddHalo(Palette.Gold.WithAlpha(0.35f), 2);
        // Sits on the model and not on the ring, so that switching the ring off leaves alone the
        // behaviour that has to switch it on again.
        model.Object.Add(new ReviveHalo(ring, model.Height + 0.2f));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PLAYER.OnRevive.Listen(this, Burst);
    }

    protected override void OnFrame()
    {
        ring.IsActive = PLAYER.canRevive;
        if (ring.IsActive)
            ring.LocalPosition = Vector3.Up * (height + 0.05f * MathF.Sin(Clock.Time * 3));
    }

    private void Burst(PlayerRobot revived)
    {
        // The event is shared, so a halo answers only when the revived robot wears its own model.
        if (revived.characterModel != Object)
            return;
        PowerUpEffects.Revival.Instantiate(Position + Vector3.Up * 0.1f);
        Sfx.Play("ActiveRobot");
        revived.BlinkRenderers(Palette.Gold);
    }
}
