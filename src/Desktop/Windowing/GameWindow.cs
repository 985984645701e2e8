using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brevant.Desktop;

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float MostOfTheScreen = 0.9f;
    private static readonly Vector2 PreferredSize = new(540, 960);

    private readonly GlWindow _window;
    private readonly Renderer _renderer;

    /// <param name="size">Null for a portrait window that fits the screen.</param>
    public GameWindow(string title, Vector2? size)
    {
        _window = Open(title, size);
        _renderer = new Renderer(_window.Gl);
    }

    public GL Gl => _window.Gl;

    /// <summary>The game's kind of window, sized but still hidden; the benchmark's yardstick opens one too.</summary>
    /// <param name="size">Null for a portrait window that fits the screen.</param>
    internal static GlWindow Open(string title, Vector2? size)
    {
        // A touch is a finger of its own, not also the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // Through XInput2 a quick click arrives twice under a window manager that grabs and replays it. Without it, X11
        // reports a touch as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        var window = new GlWindow(title, needsDisplay: true);
        var chosen = size ?? FittedSize();
        SDL_SetWindowSize(window.Handle, (int)chosen.X, (int)chosen.Y);
        SDL_SetWindowPosition(window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        SDL_GL_SetSwapInterval(1);
        // Until the size chosen is carried out, the window tells the one that it was made with, which the boot must not lay
        // out for.
        SDL_SyncWindow(window.Handle);
        return window;
    }

    /// <summary>Shows a window from <see cref="Open"/> with the picture that the action draws, never with an empty one.</summary>
    internal static void Reveal(GlWindow window, Action drawFirstPicture)
    {
        // A driver may learn of the size chosen only at a swap, so the first one is spent out of sight.
        SDL_GL_SwapWindow(window.Handle);
        drawFirstPicture();
        SDL_ShowWindow(window.Handle);
        SDL_GL_SwapWindow(window.Handle);
    }

    /// <summary>What the next frames draw of the world's quality.</summary>
    public Detail Detail { get; set; } = Detail.Full;

    /// <summary>Of the frame presented last.</summary>
    public RenderStats Stats => _renderer.Stats;

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_window.Handle, &width, &height);
            return new(width, height);
        }
    }

    /// <summary>Pixels for each unit that the system counts mouse positions in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window.Handle);

    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window.Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : 60;
        }
    }

    /// <summary>On only while there is a field to type in: an input method would swallow the keys that steer.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
            field = value;
        }
    }

    /// <summary>
    /// Opens on the world as it is, laid out and drawn before the window appears, so that the window's first picture is the
    /// game's (after boot, the loading screen) and never an empty frame.
    /// </summary>
    public void Show(World world) => Reveal(_window, () =>
    {
        world.Graphics.ScreenSize = PixelSize;
        world.Ui.Layout();
        _renderer.Draw(world, framebuffer: 0, Detail);
    });

    public void Present(World world)
    {
        MakeCurrent();
        _renderer.Draw(world, framebuffer: 0, Detail);
        SDL_GL_SwapWindow(_window.Handle);
    }

    /// <summary>Where a process has more than one window, sends what is drawn from here on to this one.</summary>
    public void MakeCurrent() => _window.MakeCurrent();

    /// <summary>Shows what <paramref name="draw"/> draws into the window's framebuffer, 0.</summary>
    public void Present(Action<GL> draw)
    {
        MakeCurrent();
        draw(Gl);
        SDL_GL_SwapWindow(_window.Handle);
    }

    public void Dispose() => _window.Dispose();

    private static Vector2 FittedSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / PreferredSize.X, room.h / PreferredSize.Y) * MostOfTheScreen);
        return Vector2.Round(PreferredSize * scale);
    }
}
