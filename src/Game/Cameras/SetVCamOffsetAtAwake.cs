namespace Brevant;

/// <summary>Gives the main camera another follow offset for as long as this object, and so its map, exists.</summary>
public sealed class SetVCamOffsetAtAwake : BVBehaviour
{
    public required Vector3 followOffset;

    private Vector3 _initialOffset;

    protected override void OnCreate()
    {
        base.OnCreate();
        _initialOffset = CAM.mainPlayerCam.FollowOffset;
        SetOffset(followOffset);
    }

    protected override void OnDestroyNotQuitting() => SetOffset(_initialOffset);

    private static void SetOffset(Vector3 offset) => CAM.mainPlayerCam.IfExists()?.FollowOffset = offset;
}
