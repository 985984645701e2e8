namespace Brevant;

/// <summary>An example of a bonus, which only logs.</summary>
public sealed class Bear : Bonus
{
    public override void Activate() => Log.Info("bear activated");

    public override void Deactivate() => Log.Info("bear deactivated");
}
