using System.Diagnostics;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Brevant.Desktop;

/// <summary>Runs a world in the window until it is time to quit. Out of focus or minimised, the world is paused.</summary>
internal sealed unsafe class GameLoop(GameWindow window, World world, QuitSignals signals)
{
    /// <summary>How soon a paused game notices a signal, which wakes no window.</summary>
    private const int PausedNapMilliseconds = 100;

    private readonly InputRelay _input = new(window, world.Input);
    private readonly FramePacer _pacer = new();
    private readonly DetailLadder _ladder = new();

    // The game plays until it is told that focus is lost: with no window manager, it may never be told that it has it.
    private bool _hasLostFocus;
    private bool _isMinimised;
    private bool _needsRedraw;

    public void Run()
    {
        while (!world.WantsToQuit && !signals.WasReceived)
        {
            if (world.IsPaused)
                SDL_WaitEventTimeout(null, PausedNapMilliseconds);
            SDL_Event happening;
            while (SDL_PollEvent(&happening))
                Handle(happening);
            world.Graphics.ScreenSize = window.PixelSize;

            if (!world.IsPaused)
            {
                var started = Stopwatch.GetTimestamp();
                world.RunFrame(_pacer.Lap());
                window.TakesText = world.Input.WantsText;
                window.Present(world);
                _ladder.Record((float)Stopwatch.GetElapsedTime(started).TotalSeconds, 1 / window.RefreshRate);
                window.Detail = _ladder.Detail;
                _pacer.WaitForNextFrame(window.RefreshRate);
            }
            else if (_needsRedraw && !_isMinimised)
            {
                world.Ui.Layout();
                window.Present(world);
            }
            _needsRedraw = false;
        }
    }

    private void Handle(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                world.RequestQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                _hasLostFocus = happening.Type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                _isMinimised = happening.Type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRedraw = true;
                break;
            default:
                if (!world.IsPaused)
                    _input.Relay(happening);
                break;
        }

        var paused = _hasLostFocus || _isMinimised;
        if (paused == world.IsPaused)
            return;
        world.SetPaused(paused);
        Log.Info(paused ? "The game is paused." : "The game is resumed.");
    }
}
