namespace Brevant;

/// <summary>Only marks its object; the camera rig is driven by <see cref="Cam"/>.</summary>
public sealed class PlayerCameraController : BVBehaviour;
