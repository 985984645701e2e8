using System.Diagnostics.CodeAnalysis;

namespace Brevant.Content;

/// <summary>Where the hands go for one way of holding a weapon. The right hand's rotation points it straight ahead.</summary>
public sealed record HeroGrip(SceneObject RightHand, SceneObject LeftHand);

/// <summary>The player's small robot. Its "Speed" and "Direction" run from -1 to 1.</summary>
public sealed record HeroModel : RobotModel
{
    /// <summary>How far a planted foot's IK point is above the ground.</summary>
    public const float AnkleHeight = 0.13f;

    internal const float RunSpeed = 7.5f;

    internal static readonly Legs Legs =
        Legs.Pair(hipHeight: 0.58f, HeroParts.LegBone, HeroParts.LegBone, hipX: 0.15f, ankle: new(0.19f, AnkleHeight, 0));

    private static readonly Vector3 Shoulders = new(0, 0.4f, 0);
    private static readonly AnimationGraph Graph = HeroMoves.Graph();

    [SetsRequiredMembers]
    private HeroModel(RobotModel model, SceneObject aim) : base(model)
    {
        Sights = aim.AddChild("Sights", Shoulders);
        SceneObject Mark(string name, Vector3 fromHips) => Sights.AddChild(name, fromHips - Shoulders);
        HeroGrip Grip(string name, Vector3 right, Vector3 left) => new(Mark($"{name}Right", right), Mark($"{name}Left", left));

        // Well out to the right, where the head does not hide the weapon from a camera behind it.
        Pistol = Grip("Pistol", right: new(0.73f, 0.32f, 0.38f), left: new(-0.64f, 0.2f, 0.2f));
        Minigun = Grip("Minigun", right: new(0.58f, 0.2f, 0.14f), left: new(0.3f, 0.3f, 0.36f));
        Grenadonator = Grip("Grenadonator", right: new(0.62f, 0.3f, 0.14f), left: new(0.3f, 0.34f, 0.36f));
        LookTarget = Mark("LookTarget", new(0, 0.6f, 8));
    }

    /// <summary>Carries the grips and the look target: tilting it aims the weapon and the head.</summary>
    public SceneObject Sights { get; }

    public HeroGrip Pistol { get; }
    public HeroGrip Minigun { get; }
    public HeroGrip Grenadonator { get; }

    /// <summary>Far ahead, at eye level.</summary>
    public SceneObject LookTarget { get; }

    public static HeroModel Build(SceneObject parent)
    {
        var robot = new RobotAssembly(parent, Livery.Player, height: 2, radius: 0.5f);
        var hips = Legs.Build(robot, HeroParts.Thigh, HeroParts.Shin, HeroParts.Sole);
        var (leftFoot, rightFoot) = (Legs.FootUnder(hips, leg: 0), Legs.FootUnder(hips, leg: 1));
        var chest = robot.Joint(hips, "Body", default, HeroParts.ChestTrim);
        var (leftHand, rightHand) = (Arm(robot, chest, "Left", -1), Arm(robot, chest, "Right", 1));
        var head = Head(robot, chest);
        var aim = hips.AddChild("Aim");
        MeshRenderer[] skin =
        [
            robot.Show(HeroParts.HeadShell, head), robot.Show(HeroParts.ChestShell, chest),
            robot.Show(HeroParts.ForearmShell, leftHand.Parent!), robot.Show(HeroParts.ForearmShell, rightHand.Parent!),
            robot.Show(HeroParts.BootShell, leftFoot), robot.Show(HeroParts.BootShell, rightFoot),
        ];

        var model = robot.Finish(Graph, rightHand.AddChild("WeaponMount"), RunSpeed) with { Skin = skin };
        var ik = model.Animator.Ik;
        ik.Head = head;
        ik[Limb.LeftFoot].Bind(leftFoot, Vector3.Forward);
        ik[Limb.RightFoot].Bind(rightFoot, Vector3.Forward);
        ik[Limb.LeftHand].Bind(leftHand, -Vector3.Forward);
        ik[Limb.RightHand].Bind(rightHand, -Vector3.Forward);
        return new(model, aim);
    }

    private static SceneObject Head(RobotAssembly robot, SceneObject chest)
    {
        var head = robot.Joint(chest, "Head", new(0, 0.56f, 0.02f), HeroParts.HeadTrim);
        var face = head.AddChild("Face", new(0, 0.4f, 0.456f));
        face.Tag = "PlayerEyes";
        face.Add(new MeshRenderer(HeroFace.Screen, HeroFace.Material) { CastsShadow = false });
        var antenna = robot.Joint(head, "Antenna", new(-0.27f, 0.77f, -0.12f), HeroParts.Antenna, Quaternion.Euler(-8, 0, 12));
        robot.Halo(antenna, new(0, 0.34f, 0), 0.5f);
        return head;
    }

    /// <returns>The hand.</returns>
    private static SceneObject Arm(RobotAssembly robot, SceneObject chest, string name, float side)
    {
        var shoulder = robot.Joint(chest, $"{name}Arm", new(0.39f * side, 0.4f, 0), HeroParts.UpperArm);
        var elbow = shoulder.AddChild($"{name}Elbow", new(0, -HeroParts.ArmBone, 0));
        return robot.Joint(elbow, $"{name}Hand", new(0, -HeroParts.ArmBone, 0), HeroParts.Hand);
    }
}
