/*
 * Builds a floor hatch from a shaft, a lid and a spawner that starts switched off, then opens it
 * once when the player's robot is near enough during play. Build wires the parts, and OnFrame
 * checks the distance until the hatch opens. Only the lid is destroyed; the shaft around it stays.
 */
namespace Brevant.Content;

/// <summary>A lid in the floor that blows off and lets mines out when the player comes near.</summary>
internal sealed class MineHatch(SceneObject lid, InstantiateAndSpreadAtStart spawner, float triggerDistance) : BVBehaviour
{
    private static readonly Mesh Shaft = new MeshBuilder()
        .Paint(Palette.DarkSteel).Torus(1.1f, 0.12f, sides: 20, tubeSides: 6)
        .Paint(Palette.Ink).Ring(0, 1.05f, at: new(0, 0.05f, 0), sides: 20)
        .Build();

    private static readonly Mesh Lid = new MeshBuilder()
        .Paint(Palette.Steel).Cylinder(1, 0.12f, at: new(0, 0.08f, 0), bevel: 0.04f, sides: 20)
        .Paint(Palette.EnemyOrange).Around(6, mark => mark.Decal(Outline.Chevron(0.5f, 0.3f, 0.14f), at: new(0, 0.15f, 0.66f)))
        .Glow(Palette.EnemyRed).Dome(0.26f, 0.12f, at: new(0, 0.14f, 0))
        .Build();

    public static void Build(SceneObject root, Template mine, int amount, float triggerDistance)
    {
        // The root is taken to be at a robot's origin, 0.9 above the floor, so the shaft goes down
        // by as much.
        var floor = root.AddChild("Shaft", Vector3.Down * RobotScale.OriginHeight);
        floor.Add(new MeshRenderer(Shaft, Materials.Metal) { CastsShadow = false });
        var lid = floor.AddChild("Lid");
        lid.Add(new MeshRenderer(Lid, Materials.Metal) { CastsShadow = false });
        var spawner = root.AddChild("Spawner", Vector3.Up * 0.4f)
            .Add(new InstantiateAndSpreadAtStart { template = mine, amount = amount, spreadForce = 4, IsEnabled = false });
        root.Add(new MineHatch(lid, spawner, triggerDistance));
    }

    protected override void OnFrame()
    {
        // With no player robot it keeps waiting. A distance equal to the trigger distance already
        // opens it.
        if (!GAME.IsPlaying || PLAYER.currentPlayerRobot.IfExists() is not { } hero
            || Vector3.Distance(hero.Position, Position) > triggerDistance)
            return;
        // Switched off first, as another run would spawn and blast again with a lid that is gone.
        IsEnabled = false;
        spawner.IsEnabled = true;
        // Takes its place from the lid, so it comes before the lid is destroyed.
        Effects.RobotDeath.Instantiate(lid.Position).LocalScale *= 0.7f;
        Sfx.PlayVaried("Explosion1", 0.5f);
        lid.Destroy();
    }
}
