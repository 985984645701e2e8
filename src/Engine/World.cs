namespace Brevant.Engine;

/// <summary>
/// One run of the application: its clock, scenes and services, advanced a frame at a time by whoever hosts it.
/// A process has one world at a time, on one thread; a second world on the same storage is a restart.
/// </summary>
public sealed class World : IMortal, IDisposable
{
    private static World? _current;

    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public World(IPlatform platform, IPreferenceStorage storage, RandomSource random)
    {
        _current?.Dispose();
        _current = this;
        Platform = platform;
        Random = random;
        Preferences = new Preferences(storage);
        Scheduler = new Scheduler(Clock);
        Assets = new AssetLibrary(Scheduler);
        Scenes = new SceneSet(this);
        Particles = new ParticleField(this);
        Ui = new UiSystem(this);
        Audio = new AudioMixer(this);
        SynchronizationContext.SetSynchronizationContext(Scheduler.MainThread);
    }

    /// <summary>For static code, which has no component to ask.</summary>
    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    public IPlatform Platform { get; }
    public Preferences Preferences { get; }
    public AssetLibrary Assets { get; }
    public SceneSet Scenes { get; }
    public AudioMixer Audio { get; }

    /// <summary>The run's chance. Nothing that depends on the window, the quality or the sound may draw from it.</summary>
    public RandomSource Random { get; }

    public Clock Clock { get; } = new();
    public Scheduler Scheduler { get; }
    public TweenPlayer Tweens { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public NavigationSystem Navigation { get; } = new();
    public InputState Input { get; } = new();
    public GestureSet Gestures { get; } = new();
    public ParticleField Particles { get; }
    public UiSystem Ui { get; }
    public GraphicsState Graphics { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool WantsToQuit { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal BehaviourLoop Behaviours { get; } = new();
    internal CameraCrew Cameras { get; } = new();
    internal Roster<Animator> Animators { get; } = new();

    /// <summary>Names that an animator was asked for and its graph lacks, each told of once.</summary>
    internal HashSet<(AnimationGraph Graph, string Name)> UnknownAnimationNames { get; } = [];

    /// <summary>Runs one frame that took this long in real time. A paused world stands still.</summary>
    public void RunFrame(float realSeconds)
    {
        if (IsPaused || IsDestroyed)
            return;
        // A host may have put a context of its own on the thread since the last frame.
        SynchronizationContext.SetSynchronizationContext(Scheduler.MainThread);
        Clock.BeginFrame(realSeconds);

        Input.BeginFrame();
        Ui.RoutePointers();
        Gestures.RepeatIfStill();

        Behaviours.RunFirstFrames();

        while (Clock.NextPhysicsStep())
        {
            Behaviours.RunPhysicsStep();
            Physics.Step();
        }

        Behaviours.RunFrame();
        Navigation.Advance(Clock.Delta);
        Scheduler.Advance();
        Tweens.Advance(Clock);
        Physics.CarryRiders();
        foreach (var animator in Animators)
            animator.Advance(Clock.Delta);

        Behaviours.RunAfterFrame();
        Physics.PrepareDrawing(Clock.StepProgress);
        Cameras.Advance();
        Particles.Advance(Clock.Delta);

        Scenes.DestroyDoomed();
        Ui.Layout();

        Audio.Advance();
        Preferences.Advance(realSeconds);
    }

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused || IsDestroyed)
            return;
        IsPaused = paused;
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            if (behaviour.IsCreated && behaviour.Object.IsLive)
                behaviour.RunPause(paused);
        }
        if (paused)
        {
            Input.ReleaseEverything();
            Preferences.Save();
        }
    }

    public void RequestQuit() => WantsToQuit = true;

    /// <summary>An orderly end: every behaviour is told, everything is destroyed, and the preferences are saved.</summary>
    public void Quit()
    {
        if (IsDestroyed)
            return;
        foreach (var behaviour in Scenes.FindAll<Behaviour>())
        {
            if (behaviour.IsCreated)
                behaviour.RunQuit();
        }
        Scenes.DestroyAll();
        Preferences.Save();
        Dispose();
    }

    /// <summary>Without a <see cref="Quit"/> before it, this is a kill: nobody is told and nothing is saved.</summary>
    public void Dispose()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Scenes.Abandon();
        _current = null;
        if (SynchronizationContext.Current == Scheduler.MainThread)
            SynchronizationContext.SetSynchronizationContext(_outerContext is MainThread ? null : _outerContext);
    }
}
