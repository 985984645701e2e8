namespace Brevant.Content;

/// <summary>What tells an elite from its kind apart from its colours: its size, and a crown.</summary>
internal static class EliteLook
{
    private const float Growth = 1.15f;

    private static readonly Mesh Crown = new MeshBuilder()
        .Glow(Livery.Elite.Accent, 0.6f).Torus(0.36f, 0.08f, sides: 10, tubeSides: 4)
        .Around(5, point => point.Cone(0.13f, 0, 0.42f, at: new(0, 0.22f, 0.4f), turn: Turn.Pitch(15), bevel: 0, sides: 5))
        .Build();

    public static RobotModel Promote(RobotModel model)
    {
        var crown = model.Object.AddChild("Crown", Vector3.Up * (model.Height + 0.05f));
        crown.Tag = Tags.IgnoreRenderer;
        crown.Add(new MeshRenderer(Crown, Materials.Toy) { CastsShadow = false });
        crown.Add(new Sweep { degreesPerSecond = 70 });
        model.Power.Lights.Add(crown);

        model.Object.LocalScale = new(Growth);
        model.Animator.PaceScale /= Growth;
        // The radius stays, so that an elite goes wherever its kind does. The height includes the crown.
        return model with { Height = model.Height * Growth + 0.4f };
    }
}
