using System.Runtime.CompilerServices;

namespace Brevant.Harness;

/// <summary>
/// A world with no window, on a clock that the caller advances. An error line in the log that nobody asked for
/// throws from <see cref="Run"/>, or at the latest from <see cref="Dispose"/>.
/// </summary>
public class TestWorld : IDisposable
{
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private readonly List<string> _unclaimedErrors = [];
    private bool _toleratesErrors;

    /// <param name="storage">That of an earlier world, to play a restart.</param>
    public TestWorld(MemoryStorage? storage = null, RandomSource? random = null, TestPlatform? platform = null)
    {
        Storage = storage ?? new MemoryStorage();
        Platform = platform ?? new TestPlatform();
        Log.Written += Record;
        World = new World(Platform, Storage, random ?? new RandomSource(1));
    }

    /// <summary>With <see cref="FrameEnded"/>, it brackets the world's own work and none of the caller's.</summary>
    public event Action? FrameBeginning;

    public event Action? FrameEnded;

    public World World { get; }
    public MemoryStorage Storage { get; }
    public TestPlatform Platform { get; }
    public Hands Hands => field ??= new Hands(this);
    public int FramesPerSecond { get; set; } = 60;
    public IReadOnlyList<(LogLevel Level, string Text)> LogLines => _log;

    /// <summary>Makes an empty, live object.</summary>
    public SceneObject Add(string name = "Object", Vector3 at = default)
    {
        var added = World.Scenes.Active.Add(name);
        added.Position = at;
        return added;
    }

    /// <summary>Lets this much real time pass.</summary>
    public void Run(float seconds) => RunFrames((int)MathF.Round(seconds * FramesPerSecond));

    public void RunFrames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
            RunFrame(1f / FramesPerSecond);
    }

    public virtual void RunFrame(float realSeconds)
    {
        Platform.UtcNow += TimeSpan.FromSeconds(realSeconds);
        FrameBeginning?.Invoke();
        World.RunFrame(realSeconds);
        FrameEnded?.Invoke();
        ThrowOnUnclaimedErrors();
    }

    /// <summary>Runs until the condition holds, and throws if that takes too long.</summary>
    public void RunUntil(Func<bool> condition, float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (var framesLeft = withinSeconds * FramesPerSecond; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Still not true after {withinSeconds} s: {description}");
            RunFrames();
        }
    }

    /// <summary>Runs the action with error lines allowed, and returns those that it logged.</summary>
    public List<string> ErrorsOf(Action action)
    {
        ThrowOnUnclaimedErrors();
        var first = _log.Count;
        _toleratesErrors = true;
        try
        {
            action();
        }
        finally
        {
            _toleratesErrors = false;
        }
        return [.. from line in _log.Skip(first) where line.Level == LogLevel.Error select line.Text];
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        ThrowOnUnclaimedErrors();
    }

    private void Record(LogLevel level, string text)
    {
        lock (_log)
        {
            _log.Add((level, text));
            if (level == LogLevel.Error && !_toleratesErrors)
                _unclaimedErrors.Add(text);
        }
    }

    private void ThrowOnUnclaimedErrors()
    {
        if (_unclaimedErrors.Count == 0)
            return;
        var errors = string.Join('\n', _unclaimedErrors);
        _unclaimedErrors.Clear();
        throw new InvalidOperationException($"The log holds an error:\n{errors}");
    }
}
