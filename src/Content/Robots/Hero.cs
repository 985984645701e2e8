/*
 * Builds the hero as a template whose lambda runs on the scene object it is given. The chassis
 * comes first, since the rig, the weapons and the robot all read joints from its HeroModel. AddRig
 * puts the IK and animation components on the model's object, and the robot then ties model, legs,
 * detector and weapons together for the chassis to finish.
 */
namespace Brevant.Content;

/// <summary>The player's own small robot.</summary>
public static class Hero
{
    private static readonly Color[] Moods = [Palette.HeroCyan, Palette.ExitGreen, Color.Hex(0xFFE27A), Palette.EnemyRed];

    public static Template<PlayerRobot> Template { get; } = new("Little robot", root =>
    {
        var stats = RobotTuning.Hero;
        var chassis = PlayerChassis.Of(root, HeroModel.Build);
        // Before the weapon controller, so that the rig hears its very first selection.
        AddRig(chassis.Model);
        var robot = new LittleRobot
        {
            baseHps = stats.Hp,
            animator = chassis.Model.Animator,
            characterModel = chassis.Model.Object,
            characterMovement = chassis.AddLegs(stats.Speed, RobotTuning.TurnSpeeds.Hero),
            targetDetector = chassis.AddDetector(stats.Sight),
            weaponController = chassis.AddWeapons(Arsenal.Equip(chassis.Model.WeaponMount)),
            playerCustomize = chassis.AddSkin(),
        };
        // Needs the robot itself, as the cheer listens to its OnBoard event and turns off its IK
        // before the animation starts.
        root.Add(new HeroCheer(robot));
        ReviveHalo.AddTo(chassis.Model);
        return chassis.Finish(robot);
    });

    private static void AddRig(HeroModel model)
    {
        var rig = model.Object;
        // Adds the component to the model and returns it, so the controller below refers to grips
        // that already sit on the rig.
        WeaponIK Grip(WeaponIKType type, HeroGrip grip) =>
            rig.Add(new WeaponIK { IkType = type, RightHand = grip.RightHand, LeftHand = grip.LeftHand });

        model.Sights.Add(new Sights());
        rig.Add(new IKAvatarControl { ikActive = true, lookObj = model.LookTarget, weight = 0 });
        rig.Add(new WeaponIKController(
        [
            Grip(WeaponIKType.Pistol, model.Pistol),
            Grip(WeaponIKType.Minigun, model.Minigun),
            Grip(WeaponIKType.Grenadonator, model.Grenadonator),
        ]));
        // State names are made from the enum, so Pistol gives "HoldPistol": renaming a
        // WeaponIKType value also changes the state that is asked for.
        var holds = Enum.GetValues<WeaponIKType>().Select(type => new WeaponCharacterAnim.WeaponAnim(type, $"Hold{type}"));
        rig.Add(new WeaponCharacterAnim(model.Animator, [.. holds]));
        rig.Add(new IKFootPlacement { layerMask = LayerMask.Of(Layers.Default), DistanceToGround = HeroModel.AnkleHeight });
        rig.Add(new CharacterEyeController { eyeColors = Moods });
    }
}
