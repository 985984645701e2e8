/*
 * Gives derived behaviours shared access to six static services, and adds delayed callbacks, a
 * text prompt and a destruction hook. OnCreate fills the services for the whole program: whichever
 * behaviour is created first searches the scenes, and later ones search again only when one of
 * them has ceased to exist. An override of OnCreate, OnQuit or OnDestroy has to call its base, or
 * the services, the quitting flag or the hook stop working for that object.
 */
namespace Brevant;

/// <summary>
/// The base of the game's behaviours: the long-lived services, delayed callbacks and a quit-aware destruction hook.
/// </summary>
public abstract class BVBehaviour : Behaviour
{
    private const float ReferenceWidth = 1248;
    private const float ReferenceHeight = 2688;

    private TextPrompt? _keyboard;
    private Action<string>? _keyboardAction;

    // The first scene holds all six for the whole run, so they are not nullable.
    public static Game GAME { get; private set; } = null!;
    public static DataManager DATAMANAGER { get; private set; } = null!;
    public static ResourcesManager RESOURCESMANAGER { get; private set; } = null!;
    public static BVManager BVMANAGER { get; private set; } = null!;
    public static Player PLAYER { get; private set; } = null!;
    public static Cam CAM { get; private set; } = null!;

    public Game game => GAME;
    public DataManager dataManager => DATAMANAGER;
    public ResourcesManager resourcesManager => RESOURCESMANAGER;
    public BVManager bvManager => BVMANAGER;
    public Player player { get => PLAYER; protected set => PLAYER = value; }
    public Cam cam => CAM;

    /// <summary>
    /// A ratio to the reference size, not a pixel count: a screen 624 wide gives 0.5.
    /// </summary>
    public float ScreenScaleW => World.Graphics.ScreenSize.X / ReferenceWidth;
    public float ScreenScaleH => World.Graphics.ScreenSize.Y / ReferenceHeight;

    /// <summary>
    /// OnDestroy reads this, so the hook is skipped only if OnQuit has run on this object first.
    /// </summary>
    protected bool isQuitting { get; private set; }

    /// <summary>Calls back no sooner than the next frame, unless this object is deactivated or destroyed first.</summary>
    public Routine InvokeCallback(float delay, Action lambda, bool unscaleTIme = false) =>
        StartRoutine(_InvokeCallback(delay, lambda, unscaleTIme));

    /// <summary>Asks the player for a text, and hands it to the action if they confirm it.</summary>
    public void OpenKeyboard(
        Action<string> action, string text = "", KeyboardType keyboardType = KeyboardType.Text, bool autocorrection = true,
        bool multiline = false, bool secure = false, bool alert = false, string textPlaceholder = "", int characterLimit = 0)
    {
        _keyboardAction = action;
        _keyboard = TextPrompt.Open(
            World, new(text, keyboardType, autocorrection, multiline, secure, alert, textPlaceholder, characterLimit));
        // The routine gets its own prompt as an argument, so that it can later tell whether
        // another has taken its place in the field.
        StartRoutine(WaitKeyboardDone(_keyboard));
    }

    protected override void OnCreate()
    {
        // Stands before the early return and outside IsInit, so each creation reads the manager's
        // instance afresh.
        BVMANAGER = BVManager.instance;
        if (IsInit())
            return;
        GAME = KeepOrFind(GAME);
        DATAMANAGER = KeepOrFind(DATAMANAGER);
        RESOURCESMANAGER = KeepOrFind(RESOURCESMANAGER);
        PLAYER = KeepOrFind(PLAYER);
        CAM = KeepOrFind(CAM);
    }

    protected override void OnQuit() => isQuitting = true;

    protected override void OnDestroy()
    {
        if (!isQuitting)
            OnDestroyNotQuitting();
    }

    protected virtual void OnDestroyNotQuitting() { }

    private static bool IsInit() =>
        GAME.Exists() && DATAMANAGER.Exists() && RESOURCESMANAGER.Exists() && PLAYER.Exists() && CAM.Exists();

    /// <summary>
    /// Searches only for a service that does not exist, so one that is still alive is never swapped
    /// for another. If the search finds nothing, IsInit stays false and the next behaviour to be
    /// created tries again.
    /// </summary>
    private T KeepOrFind<T>(T service) where T : Component => service.Exists() ? service : World.Scenes.FindFirst<T>()!;

    private static IEnumerator<Wait> _InvokeCallback(float delay, Action lambda, bool unscaleTIme)
    {
        yield return new Wait(delay, unscaleTIme);
        lambda();
    }

    private IEnumerator<Wait> WaitKeyboardDone(TextPrompt keyboard)
    {
        while (keyboard.Status == TextPromptStatus.Open)
            yield return Wait.NextFrame;
        // A second OpenKeyboard overwrites both fields. Without the first test, the routine of the
        // older prompt would hand its text to the newer action.
        if (keyboard == _keyboard && keyboard.Status == TextPromptStatus.Done)
            _keyboardAction?.Invoke(keyboard.Text);
    }
}
