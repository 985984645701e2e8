/*
 * Feeds random taps, drags, keys, text, scrolling, window sizes and pauses into a running game.
 * Hammer mixes all of these, while RunAmok only holds keys and taps the jump button to drive the
 * robot about. Both run frames after their input and then let the watchdog check the game. Fingers
 * and keys may stay down after Hammer, so CalmDown has to come before anything that needs a clean
 * start. Inputs are noted before they are reported, so that the notes include the one that set off
 * a fault.
 */
namespace Brevant.Playtest;

/// <summary>Random input of every kind that a window can report. Several inputs often fall within one frame.</summary>
internal sealed class Mischief(TestGame game, RandomSource random, Watchdog watchdog, Action<string> note)
{
    private const int Fingers = 3;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["7", "-1,5", " ", "İı", "{0}", "\"\\", "🤖", new('W', 300)];
    private static readonly Vector2[] Sizes =
        [new(1, 1), new(1, 900), new(900, 1), new(90, 160), new(1600, 720), new(2160, 3840)];

    private readonly Vector2 _usualSize = game.World.Graphics.ScreenSize;
    /// <summary>
    /// Where each pressed finger was last reported. Report keeps it up to date, and CalmDown needs
    /// it to cancel what is still down.
    /// </summary>
    private readonly Dictionary<int, Vector2> _fingersDown = [];

    private World World => game.World;

    /// <summary>A frenzy makes ten times the moves, a frame apart: faults hide where one thing ends as another begins.</summary>
    public void Hammer(int moves)
    {
        var isFrenzy = OneIn(2);
        for (var movesLeft = isFrenzy ? 10 * moves : moves; movesLeft > 0; movesLeft--)
        {
            // At least one input goes in before any frame runs, and each is followed by another
            // with a chance of one in three, about 1.5 on average.
            do
                Input();
            while (OneIn(3));
            if (isFrenzy && !OneIn(20))
                game.RunFrames();
            else
                Wait();
            watchdog.Check();
        }
    }

    /// <summary>Runs and jumps blindly: into walls, over rails, off ferries, and at any wreck on the way.</summary>
    public void RunAmok(int lunges)
    {
        for (var lunge = 0; lunge < lunges && game.Game.IsPlaying; lunge++)
        {
            // Both picks can be the same key, such as W and W, which makes a straight run.
            Key[] held = [random.Pick([Key.W, Key.W, Key.S, Key.E]), random.Pick([Key.A, Key.D, Key.W, Key.E])];
            note($"lunge with {string.Join(" and ", held)}");
            game.Hands.Hold(held);
            for (var jumps = random.Range(0, 3); jumps > 0 && game.Hands.CanReach(game.Hud.bJump); jumps--)
            {
                Tap(finger: 1, game.Hands.SpotOn(game.Hud.bJump));
                game.Run(random.Range(0.1f, 0.6f));
            }
            Wait();
            game.Hands.LetGo(held);
            watchdog.Check();
        }
    }

    /// <summary>Lets go of everything, in a window of the usual size.</summary>
    public void CalmDown()
    {
        note("let go of everything");
        // Report removes each cancelled finger from the dictionary, so the loop walks over a copy.
        foreach (var (finger, point) in _fingersDown.ToList())
            Report(finger, PointerPhase.Cancelled, point);
        // Input keeps no record of the keys it leaves down, so every key is let go.
        game.Hands.LetGo(Keys);
        World.Graphics.ScreenSize = _usualSize;
        game.RunFrames(2);
    }

    private void Input()
    {
        var finger = random.Range(0, Fingers);
        // Each limit is the sum of the shares so far: a tap on a control has 36 in 100, a tap
        // anywhere 6, a press without release 12.
        switch (random.Range(0, 100))
        {
            case < 36:
                Tap(finger, OnAControl());
                break;
            case < 42:
                Tap(finger, Anywhere());
                break;
            case < 54:
                Report(finger, PointerPhase.Pressed, OneIn(2) ? OnAControl() : Anywhere());
                break;
            case < 68:
                Report(finger, PointerPhase.Moved, Anywhere());
                break;
            case < 76:
                // A finger that is not down is reported too, at (0, 0), so the game also meets a
                // release without a press.
                Report(finger, OneIn(5) ? PointerPhase.Cancelled : PointerPhase.Released, _fingersDown.GetValueOrDefault(finger));
                break;
            case < 88:
                var (key, isDown) = (random.Pick(Keys), !OneIn(3));
                note($"{key} {(isDown ? "down" : "up")}");
                World.Input.ReportKey(key, isDown);
                break;
            case < 90:
                var text = random.Pick(Texts);
                note($"type {text[..Math.Min(text.Length, 8)]}");
                World.Input.ReportText(text);
                break;
            case < 93:
                Report(0, PointerPhase.Scrolled, Anywhere(), new(random.Range(-3, 4), random.Range(-20, 21)));
                break;
            case < 97:
                Resize();
                break;
            default:
                Pause();
                break;
        }
    }

    private void Wait()
    {
        var seconds = random.Pick([0, 0, 0, 0.05f, 0.15f, 0.3f, 0.6f, 1.2f, 3]) * (OneIn(20) ? 4 : 1);
        var isUneven = OneIn(4);
        // Even a wait of 0 runs one frame. At 30 frames a second, 0.05 s takes two, as the first
        // leaves about 0.017. Uneven frames can be 0 long and bring the end no nearer, but the
        // other lengths do.
        do
        {
            var frame = isUneven ? random.Pick([0, 0.0001f, 0.004f, 0.019f, 0.05f, 0.4f]) : 1f / game.FramesPerSecond;
            game.RunFrame(frame);
            seconds -= frame;
        }
        while (seconds > 0);
        // The part of drawing that needs no window.
        World.Graphics.CollectQuads();
    }

    private void Tap(int finger, Vector2 point)
    {
        Report(finger, PointerPhase.Pressed, point);
        Report(finger, PointerPhase.Released, point);
        // Repeats within the same frame, as no frame runs between the taps; a third or fourth can
        // follow.
        if (OneIn(6))
            Tap(finger, point);
    }

    private void Report(int finger, PointerPhase phase, Vector2 point, Vector2 scroll = default)
    {
        note($"finger {finger} {phase} at {point:0} {World.Ui.HitTest(point)?.Object}");
        // A move by a finger that is not down is still reported, but not recorded, or CalmDown
        // would cancel a press that never was.
        if (phase is PointerPhase.Released or PointerPhase.Cancelled)
            _fingersDown.Remove(finger);
        else if (phase == PointerPhase.Pressed || _fingersDown.ContainsKey(finger))
            _fingersDown[finger] = point;
        World.Input.ReportPointer(new(finger, phase, point, scroll));
    }

    private void Resize()
    {
        // Half the time the usual size returns, a quarter of the time it is one of the odd sizes,
        // and otherwise each side is random, from 1 up.
        var size = OneIn(2) ? _usualSize : OneIn(2) ? random.Pick(Sizes) : new(random.Range(1, 2000), random.Range(1, 2000));
        note($"resize to {size}");
        World.Graphics.ScreenSize = size;
    }

    private void Pause()
    {
        var seconds = random.Pick([0.01f, 2, 100, 100_000]);
        note($"pause for {seconds} s");
        World.SetPaused(true);
        if (OneIn(4))
            Resize();
        World.Ui.Layout();
        World.SetPaused(false);
        // The whole pause arrives as one long frame. The watchdog is then told the same length, so
        // the two must stay equal.
        game.RunFrame(seconds);
        watchdog.OverlookPause(seconds);
    }

    /// <summary>Seldom the button that gives up a level, which would leave little time for anything else in it.</summary>
    private Vector2 OnAControl()
    {
        // The back button is taken out three times in four. If no control is left within reach,
        // the tap goes anywhere.
        var controls = World.Scenes.FindAll<UiControl>().FindAll(game.Hands.CanReach);
        if (!OneIn(4))
            controls.Remove(game.Hud.bBack);
        return controls.Count == 0 ? Anywhere() : game.Hands.SpotOn(random.Pick(controls));
    }

    /// <summary>A drag can leave the window.</summary>
    private Vector2 Anywhere() => World.Graphics.ScreenSize * new Vector2(random.Range(-0.1f, 1.1f), random.Range(-0.1f, 1.1f));

    /// <summary>
    /// Relies on Range leaving out its upper end, so that OneIn(2) is an even chance.
    /// </summary>
    private bool OneIn(int times) => random.Range(0, times) == 0;
}
