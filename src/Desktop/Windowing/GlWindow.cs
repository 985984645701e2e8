/*
 * Starts SDL's video, creates a hidden window with a core context, and loads the OpenGL functions
 * through it. If the window or the context fails, the constructor releases what it has made and
 * throws.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Brevant.Desktop;

/// <summary>A window with an OpenGL 3.3 context, which is current on the thread that made it. It starts hidden.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    public GlWindow(string title, bool needsDisplay)
    {
        // Looking for a Wayland that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, needsDisplay ? "x11" : "x11,offscreen");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        Handle = SDL_CreateWindow(title, 540, 960, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            // Read before cleaning up, whose own SDL calls could replace the message.
            var cause = SDL_GetError();
            // A constructor that throws gives the caller nothing to dispose, so it has to clean up
            // itself.
            Dispose();
            throw new StartupException($"This display has no OpenGL 3.3 ({cause}).");
        }
        // Creating the context also made it current, which looking up functions can depend on.
        Gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    public void MakeCurrent() => SDL_GL_MakeCurrent(Handle, _context);

    public void Dispose()
    {
        // Either may be null when the constructor gives up halfway. The context goes before its
        // window, and the video subsystem last; SDL counts its users, so another open window keeps
        // it running.
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
