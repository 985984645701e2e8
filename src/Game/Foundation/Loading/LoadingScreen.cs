namespace Brevant;

/// <summary>Covers a map switch, and lingers for a second while the robot and the camera settle.</summary>
public sealed class LoadingScreen : AMenu
{
    public static LoadingScreen Instance { get; private set; } = null!;

    public override void Hide() => InvokeCallback(1, base.Hide);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
