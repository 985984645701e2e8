namespace Brevant.Engine;

public abstract partial class Behaviour
{
    /// <summary>Shows the behaviour's ranges and aims when a tool selects it: see <see cref="Gizmos.DrawSelected"/>.</summary>
    protected virtual void OnDrawGizmos() { }

    internal void RunDrawGizmos() => Guarded.Run(this, static self => self.OnDrawGizmos());
}
