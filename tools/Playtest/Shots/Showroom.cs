/*
 * Photographs robots, weapons, skins, power-ups and rewards one at a time. Robots and Gear list
 * the subjects, and each picture goes through CloseUp, which starts a game on the bare deck, calls
 * the given stage function to place the subject, aims a camera at what that returns and hands the
 * result to the album. Since the game is disposed after each picture, nothing set up for one
 * subject carries over to the next.
 */
using Brevant.Velmora;

namespace Brevant.Playtest;

/// <summary>Close-ups on an empty deck, each in a fresh game.</summary>
internal static class Showroom
{
    /// <summary>Out of the hero's sight, and it out of theirs.</summary>
    private const float Aside = 30;

    private static readonly SceneAsset Deck = MapBuilder.Level("Showroom", Theme.Scrapyard,
        map => map.Exit(map.Platform(center: default, size: new(80, 50)).North));

    private static readonly Quaternion FacingTheSun = Quaternion.Looking(-Vector3.Forward);
    /// <summary>
    /// Of length one, so that multiplying by a distance puts the camera exactly that far off. Its
    /// negative Z is the side that FacingTheSun turns the subject to.
    /// </summary>
    private static readonly Vector3 FromTheFront = Vector3.Normalize(new(-0.55f, 0.5f, -1));

    public static void Robots(Album album)
    {
        CloseUp(album, "hero", game => game.Robot.Object);
        foreach (var kind in Enemies.All)
        {
            // The mine has no brain to fight with, and so no elite and no wreck either.
            if (kind.Fighter is not { } enemy)
            {
                CloseUp(album, $"enemy {kind.Name}", _ => kind.Template.Instantiate(new(Aside, RobotScale.OriginHeight, 0), FacingTheSun));
                continue;
            }
            // Set inside the stage function, which CloseUp calls before it returns, so the value
            // is ready for the test below.
            var canBeTaken = false;
            CloseUp(album, $"enemy {enemy.Name}", distance: kind.IsBoss ? 17 : 10, stage: game =>
            {
                var placed = game.SpawnDummy(enemy, Aside);
                canBeTaken = placed.possessableEntityBehaviour?.pfSubstitute is not null;
                return placed.Object;
            });
            if (kind.IsOrdinary)
                CloseUp(album, $"elite {enemy.Name}", game => game.SpawnDummy(Enemies.Elite(enemy), Aside).Object);
            if (!canBeTaken)
                continue;
            CloseUp(album, $"possessed {enemy.Name}", game => game.Possess(enemy).Object);
            // Three seconds rather than one, to let the kill play out before the picture.
            CloseUp(album, $"wreck {enemy.Name}", seconds: 3, stage: game =>
            {
                var doomed = game.SpawnDummy(enemy, Aside);
                doomed.robot.Kill();
                return doomed.Object;
            });
        }
    }

    public static void Gear(Album album)
    {
        // The position in Arsenal.Lines is also the id given to SelectWeapon.
        foreach (var (id, line) in Arsenal.Lines.Index())
        {
            foreach (var (rank, level) in line.Levels.Index())
            {
                Hero($"weapon {line.Title} {rank + 1} {level.Name}", game =>
                {
                    // The level is stored first, the player is then reset to take it up, and the
                    // weapon is selected last, on the robot that the reset leaves. The stored rank
                    // counts from 0 and the caption from 1.
                    game.Data.SetWeaponLevel(line.Tree.weaponName, rank);
                    game.Game.ResetPlayer();
                    game.Robot.weaponController.SelectWeapon(id);
                });
            }
        }
        foreach (var skin in Skins.Colors.Concat(Skins.Supers))
        {
            Hero($"skin {skin.Id}", game =>
            {
                game.Data.SetEquippedSkinId(skin.Id);
                game.Game.ResetPlayer();
            });
        }
        foreach (var powerUp in PowerUps.All)
            CloseUp(album, $"power-up {powerUp.Name}", Skirmish, distance: 16, seconds: 1.6f, bonus: powerUp.Name);

        Reward("chip", (rewards, place) => rewards.SetChipVisual(place, new(ChipManager.ChipType.Life, 2)));
        Reward("body", (rewards, place) => rewards.SetBodyVisual(place, new(tier: 2, hp: 155, atk: 24)));

        void Hero(string name, Action<TestGame> dress) => CloseUp(album, name, distance: 7.5f, stage: game =>
        {
            dress(game);
            // Read only after dressing, since that resets the player and an earlier reference
            // could be to a robot no longer in use.
            return game.Robot.Object;
        });

        void Reward(string name, Action<ResourcesManager, SceneObject> raise) =>
            CloseUp(album, $"reward {name}", distance: 16, from: Vector3.Normalize(CameraRig.FollowOffset), stage: game =>
            {
                // The reward is raised at height 1, and the camera looks at an empty object at
                // height 3 above it, so turning the subject does not turn the reward.
                var place = game.Add(at: new(10, 1, 0));
                raise(BVBehaviour.RESOURCESMANAGER, place);
                return game.Add(at: place.Position + Vector3.Up * 2);
            });
    }

    private static SceneObject Skirmish(TestGame game)
    {
        game.SpawnDummy(Enemies.MissileWalker, x: 3, z: -5);
        return game.Robot.Object;
    }

    /// <param name="stage">Sets the scene, and returns what to look at.</param>
    private static void CloseUp(
        Album album, string name, Func<TestGame, SceneObject> stage, float distance = 10, float seconds = 1, Vector3? from = null,
        string? bonus = null)
    {
        // The bonus is unlocked once the game exists but before play starts, so that it is there
        // from the first frame of the level.
        using var game = new TestGame(maps: [Deck]);
        if (bonus is not null)
            BonusModule.UnlockBonus(bonus);
        game.Play();
        game.World.Graphics.ScreenSize = new(512, 512);
        BVManager.instance.adsManager.HideBanner(true);

        var subject = stage(game);
        subject.Rotation = FacingTheSun;
        game.Hud.Hide();
        // The aim rises with the distance to keep the framing alike: 0.4 up at a distance of 10,
        // 0.68 at 17.
        var lens = game.Add("Close-up").Add(new VirtualCamera
        {
            Priority = 100,
            FieldOfView = 30,
            Follow = subject,
            LookAt = subject,
            FollowOffset = (from ?? FromTheFront) * distance,
            AimOffset = Vector3.Up * distance * 0.04f,
        });
        // Frames run first so that the new camera is in place. Both cuts then keep a glide from
        // the game's own camera out of the picture.
        game.RunFrames();
        lens.Cut();
        game.World.Scenes.FindFirst<CameraDirector>()!.Cut();
        game.Run(seconds);
        album.Take(game, name);
    }
}
