namespace Brevant;

/// <summary>An example of a bonus, which only logs.</summary>
public sealed class Hotdog : Bonus
{
    public override void Activate() => Log.Info("hotdog activated");

    public override void Deactivate() => Log.Info("hotdog deactivated");
}
