namespace Brevant.Engine;

/// <summary>A component that takes part in the frame. The steps run only while it is running.</summary>
public abstract partial class Behaviour : Component
{
    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>Runs the routine to its first wait now, and on from there until it ends or the object stops being live.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Scheduler.Start(this, steps);

    /// <summary>Calls back after this much game time, active or not, unless this behaviour has been destroyed.</summary>
    public void After(float seconds, Action callback) => World.Scheduler.After(this, seconds, callback);

    /// <summary>As <see cref="After"/>, again and again.</summary>
    public void Every(float seconds, Action callback) => World.Scheduler.Every(this, seconds, callback);

    /// <summary>Runs once, before this behaviour's first step of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Runs after tweens and animation have moved things, and before the cameras look.</summary>
    protected virtual void AfterFrame() { }

    /// <summary>The application was paused (true) or resumed (false). Reaches every behaviour on a live object.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The application is quitting. Reaches every created behaviour, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    private protected sealed override void RunningChanged() => World.Behaviours.Update(this);

    internal void RunFirstFrame()
    {
        HasHadFirstFrame = true;
        Guarded.Run(this, static self => self.OnFirstFrame());
    }

    internal void RunPhysicsStep() => Guarded.Run(this, static self => self.OnPhysicsStep());

    internal void RunFrame() => Guarded.Run(this, static self => self.OnFrame());

    internal void RunAfterFrame() => Guarded.Run(this, static self => self.AfterFrame());

    internal void RunPause(bool paused) => Guarded.Run((self: this, paused), static call => call.self.OnPause(call.paused));

    internal void RunQuit() => Guarded.Run(this, static self => self.OnQuit());
}
