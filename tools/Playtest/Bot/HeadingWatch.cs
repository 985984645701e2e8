namespace Brevant.Playtest;

/// <summary>
/// How far a held key's heading swings in a fight. Steering follows the camera, so the fight camera's turn away from the
/// calm one turns a robot that the player holds on one key.
/// </summary>
internal sealed class HeadingWatch
{
    public HeadingWatch(TestGame game) => game.FrameEnded += Look;

    /// <summary>The widest swing, in degrees, since this was last asked.</summary>
    public float TakeWidest()
    {
        var widest = Widest;
        Widest = 0;
        return widest;
    }

    private float Widest { get; set; }

    private void Look()
    {
        var cam = BVBehaviour.CAM;
        if (!cam.Exists() || BVBehaviour.PLAYER.currentPlayerRobot?.targetDetector.currentTarget is null)
            return;
        var calm = cam.mainPlayerCam.Object.Right.Flat;
        Widest = MathF.Max(Widest, calm.AngleTo(cam.GetCamRight()));
    }
}
