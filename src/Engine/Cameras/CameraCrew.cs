namespace Brevant.Engine;

/// <summary>The cameras' part of a frame, each stage after the one that it looks at.</summary>
internal sealed class CameraCrew
{
    public Roster<TargetGroup> Groups { get; } = new();
    public Roster<VirtualCamera> VirtualCameras { get; } = new();
    public Roster<CameraDirector> Directors { get; } = new();
    public Roster<LookAtConstraint> Constraints { get; } = new();

    public void Advance()
    {
        foreach (var director in Directors)
            director.ChooseLive();
        foreach (var group in Groups)
            group.Advance();
        foreach (var camera in VirtualCameras)
            camera.Advance();
        foreach (var director in Directors)
            director.Blend();
        foreach (var constraint in Constraints)
            constraint.Apply();
    }
}
