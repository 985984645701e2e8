namespace Brevant.Content;

/// <summary>Every sound in the game, and the balance between them.</summary>
public static class SoundBank
{
    // The game plays its guns at a tenth of full volume, so the mix is made quiet around them and then turned up as a whole.
    private const float MixGain = 2.5f;
    private const float CameraDistance = 15;
    private const float HighestPeak = 0.95f;

    // Name, seconds, the volume that the game plays it at, and how loud it should then be, in decibels below full scale.
    private static readonly AudioClip[] Effects =
    [
        Effect("Click", 0.09f, 1, -19, CueSounds.Click),
        Effect("Win", 1.9f, 1, -13, CueSounds.Win),
        Effect("Lose", 1.8f, 1, -15, CueSounds.Lose),
        Effect("Coin", 0.29f, 1, -21, CueSounds.Coin),
        Effect("Cash", 0.85f, 1, -17, CueSounds.Cash),
        Effect("SelectRobot", 0.25f, 1, -19, CueSounds.Select),
        Effect("ButtonPress", 0.52f, 1, -17, CueSounds.FloorButton),
        Effect("Door", 1.05f, 1, -19, CueSounds.Machinery),
        Effect("Beep", 0.11f, 1, -22, CueSounds.Beep),
        Effect("Clack", 0.3f, 1, -19, CueSounds.Clack),

        .. Takes(4, "ConfirmRobot", 0.52f, 1, -17, RobotSounds.Cheer),
        .. Takes(2, "DroneVoice", 0.45f, 0.5f, -20, RobotSounds.DroneVoice),
        Effect("ActiveRobot", 0.82f, 1, -14, RobotSounds.Possess),
        Effect("Jump", 0.21f, 1, -20, RobotSounds.Jump),
        Effect("Charge", 0.56f, 1, -21, RobotSounds.WindUp),
        Effect("DeathRobot1", 0.21f, 0.6f, -19, RobotSounds.Hurt),
        .. Takes(3, "Punch", 0.16f, 1, -10, RobotSounds.Punch),
        .. Takes(3, "DestroyRobot", 0.68f, 0.45f, -15, RobotSounds.FallApart),
        .. Takes(4, "Footstep_Stone", 0.09f, 0.1f, -28, RobotSounds.StepOnStone),
        .. Takes(4, "Footstep_Metal", 0.16f, 0.25f, -26, RobotSounds.StepOnMetal),

        Effect("Shoot", 0.14f, 0.1f, -19, WeaponSounds.Shoot),
        Effect("ShootingBalls", 0.23f, 0.5f, -20, WeaponSounds.ShootBall),
        Effect("LaunchRocket", 0.62f, 0.4f, -18, WeaponSounds.LaunchRocket),
        Effect("Explosion1", 0.92f, 1, -11, WeaponSounds.Blast),
        Effect("Explosion2", 1.42f, 1, -10, WeaponSounds.BigBlast),
        Effect("FireWhoosh", 0.62f, 1, -12, WeaponSounds.FireWhoosh),
        Clip("FlamethrowerLoop", WeaponSounds.FlameSeconds, 1, -20, WeaponSounds.Flame),
        Effect("SaberUse", 0.39f, 1, -18, WeaponSounds.SaberSwing),
        Effect("SaberHit", 0.3f, 0.5f, -17, WeaponSounds.SaberHit),
        .. Takes(3, "GunAccent", 0.15f, 1, -26, WeaponSounds.GunAccent),
        .. Takes(3, "RocketAccent", 0.38f, 1, -22, WeaponSounds.RocketAccent),
        .. Takes(3, "SaberAccent", 0.4f, 1, -24, WeaponSounds.SaberAccent),
    ];

    private static readonly AudioClip Music = new("Theme", ThemeTune.Seconds, ThemeTune.Record, isStereo: true);

    /// <summary>Registers the clips as assets and sets up the mix. Nothing is synthesised until there is an output.</summary>
    public static void AddTo(World world)
    {
        foreach (var effect in Effects)
            world.Assets.Add($"Sounds/Effects/{effect.Name}", () => effect);
        world.Assets.Add($"Sounds/Musics/{Music.Name}", static () => Music);
        world.Audio.Gain = MixGain;
        world.Audio.ListenerDistance = CameraDistance;
        world.Audio.Preload([.. Effects, Music]);
    }

    /// <summary>Numbered variants of one effect, from 1 up.</summary>
    private static IEnumerable<AudioClip> Takes(
        int count, string name, float seconds, float volume, float decibels, Func<int, Waveform> recipe) =>
        Enumerable.Range(1, count).Select(take => Effect($"{name}{take}", seconds, volume, decibels, () => recipe(take)));

    /// <summary>A one-shot: rid of rumble and fizz, and starting and ending in silence.</summary>
    private static AudioClip Effect(string name, float seconds, float volume, float decibels, Func<Waveform> recipe) => Clip(
        name, seconds, volume, decibels, () => recipe().Lasting(seconds).HighPass(45).LowPass(7000).Fade(0.001f, 0.015f));

    private static AudioClip Clip(string name, float seconds, float volume, float decibels, Func<Waveform> recipe) =>
        new(name, seconds, samples =>
        {
            var sound = recipe();
            var wanted = MathF.Pow(10, decibels / 20) / (volume * MixGain) / sound.Loudness();
            (sound * Math.Min(wanted, HighestPeak / sound.Samples.Max(Math.Abs))).Samples.CopyTo(samples, 0);
        });
}
