namespace Brevant;

/// <summary>Covers a map switch, and lingers for a second while the robot and the camera settle.</summary>
public sealed class LoadingScreen : AMenu
{
    public static LoadingScreen Instance { get; private set; } = null!;

    /// <summary>Raised when the cover is gone, after its linger.</summary>
    public Signal onLifted { get; } = new();

    public override void Hide() => InvokeCallback(1, () =>
    {
        base.Hide();
        onLifted.Raise();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }
}
