/*
 * Writes the whole looping theme into a sample buffer, from tunes, chords and rhythms spelled out
 * as text. Record lays each section's tune on a LoopTape, then walks the bars twice through
 * EachBar, first for the chords and then for bass and drums, with the echo in between. Each bar
 * takes its section from Song and its chord from that section's Harmony. Time is counted in steps,
 * 16 to a bar, from the start of the song.
 */
using static Brevant.Content.ThemeBand;

namespace Brevant.Content;

/// <summary>The music: the tune on mallets, the tune again in full, a soaring middle, and a breather that leads back.</summary>
internal static class ThemeTune
{
    /// <summary>
    /// 4 sections of 128 steps at 0.12 s make 61.44 s.
    /// </summary>
    public const float Seconds = Sections * StepsPerSection * SecondsPerStep;

    private const int Sections = 4;
    private const int StepsPerBar = 16;
    private const int BarsPerSection = 8;
    private const int StepsPerSection = BarsPerSection * StepsPerBar;
    private const float SecondsPerStep = 60f / 125 / 4;
    private const float Level = 0.12f;

    /// <summary>
    /// Eight words fill a bar, since Record plays tunes at two steps a word. These five bars need
    /// three more to fill a section, which Question and Answer add.
    /// </summary>
    private const string Opening = """
        E5 .  G5 E5 .  C5 D5 E5 | .  A4 .  C5 E5 -  D5 C5 | A4 .  C5 A4 .  F5 E5 C5 | D5 -  -  G4 .  A4 B4 D5 |
        E5 .  G5 E5 .  C5 D5 E5 |
        """;

    private const string Question = Opening + ". A5 . G5 E5 - D5 C5 | F5 . E5 D5 . A4 C5 D5 | B4 - D5 - G4 - . .";
    private const string Answer = Opening + ". A5 . G5 F5 - E5 C5 | D5 . F5 E5 . D5 B4 D5 | C5 - - - . C5 E5 G5";

    private const string Middle = """
        A5 -  -  G5 -  -  F5 -  | G5 -  -  D5 -  -  B4 D5 | G5 -  -  E5 -  -  B4 D5 | C5 -  E5 -  A4 -  .  .  |
        F5 -  -  E5 -  -  D5 -  | G5 -  -  E5 -  -  G5 -  | A5 -  -  G5 -  -  A5 C6 | B5 -  -  G5 -  -  .  .
        """;

    private const string Breather = """
        E5 .  A5 E5 .  .  .  .  | .  .  .  .  .  A4 C5 D5 | E5 .  G5 E5 .  .  .  .  | .  .  .  .  .  D5 B4 G4 |
        E5 .  A5 E5 .  .  .  .  | .  .  .  .  .  A4 C5 E5 | F5 .  E5 D5 .  .  A4 .  | G4 .  A4 .  B4 .  D5 .
        """;

    /// <summary>
    /// Bass lines and off-beats have 16 words of one step each, and their numbers count semitones
    /// from the note they are played on.
    /// </summary>
    private const string BouncingBass = "0 - . 0 . . 12 . 0 - . 7 . . 12 .";
    private const string StridingBass = "0 - - . . . 0 - - . . . 7 - 12 .";
    private const string OffBeats = ". . 0 . . . 0 . . . 0 . . 0 . .";

    /// <summary>The bass note, and three notes that lie close to those of the other chords.</summary>
    private static readonly Dictionary<string, int[]> Chords = new()
    {
        ["C"] = Chord("C2 G3 C4 E4"),
        ["Dm"] = Chord("D2 A3 D4 F4"),
        ["Em"] = Chord("E2 G3 B3 E4"),
        ["F"] = Chord("F2 A3 C4 F4"),
        ["G"] = Chord("G2 G3 B3 D4"),
        ["Am"] = Chord("A2 A3 C4 E4"),
    };

    /// <summary>
    /// Each Harmony needs eight chords, one a bar, and each name must be a key of Chords, or
    /// EachBar throws.
    /// </summary>
    private static readonly Section[] Song =
    [
        new("C Am F G C Am Dm G", Question, Mallet, BouncingBass,
            "x.......x.x.....", "....x.......x...", "o.x.o.x.o.x.o.x."),
        new("C Am F G C F G C", Answer, Lead, BouncingBass,
            "x...x...x...x...", "....x.......x..o", "o.xoo.x.o.xoo.xo"),
        new("F G Em Am Dm Em F G", Middle, Lead, StridingBass,
            "x.....x.x.....o.", "....x.......x...", "xoxoxoxoxoxoxoxo", IsLush: true),
        new("Am F C G Am F Dm G", Breather, Mallet, StridingBass,
            "x.....o.........", "............o...", "..x...x...x...x.", IsLush: true),
    ];

    /// <param name="IsLush">Held chords and a sparkle over them, in place of stabs.</param>
    private sealed record Section(
        string Harmony, string Tune, Instrument Singer, string BassLine, string Kicks, string Snares, string Hats,
        bool IsLush = false);

    public static void Record(float[] samples)
    {
        var tape = new LoopTape(samples, SecondsPerStep);
        for (var i = 0; i < Sections; i++)
            tape.Play(Song[i].Singer, Song[i].Tune, i * StepsPerSection, stepsPerWord: 2);
        EachBar(tape, PlayChord);
        // The tune and chords are on the tape by now, and the bass and drums are not. Moving a
        // call across this line changes what the echo has to work on.
        tape.Echo(steps: 3, level: 0.24f);
        EachBar(tape, PlayRhythm);
        // Scaling comes last and covers the full mix, so Level changes the loudness but not the
        // balance.
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Level;
    }

    private static int[] Chord(string notes) => [.. notes.Split(' ').Select(Synth.Semitone)];

    private static void EachBar(LoopTape tape, Action<LoopTape, Section, int[], int> play)
    {
        // Bar 13, for example, falls in section 1 at chord 5, an F, and starts at step 208.
        for (var bar = 0; bar < Sections * BarsPerSection; bar++)
        {
            var section = Song[bar / BarsPerSection];
            play(tape, section, Chords[section.Harmony.Split(' ')[bar % BarsPerSection]], bar * StepsPerBar);
        }
    }

    private static void PlayChord(LoopTape tape, Section section, int[] chord, int step)
    {
        // Starts at 1 because note 0 is the bass note, which PlayRhythm plays.
        for (var note = 1; note < chord.Length; note++)
        {
            // Spreads the three notes to -0.45, 0 and 0.45.
            var pan = 0.45f * (note - 2);
            if (section.IsLush)
            {
                tape.Play(Pad, "0", step, StepsPerBar, chord[note], pan);
                // Each note enters a step after the one before, so the chord ripples at steps 0,
                // 1, 2, then 6, 7, 8, then an octave lower at 12, 13, 14. The pan mirrors the
                // pad's.
                tape.Play(Sparkle, "24 . . . . . 24 . . . . . 12", step + note - 1, 1, chord[note], -pan);
            }
            else
            {
                tape.Play(Keys, OffBeats, step, 1, chord[note], pan);
            }
        }
    }

    private static void PlayRhythm(LoopTape tape, Section section, int[] chord, int step)
    {
        var barInSection = step / StepsPerBar % BarsPerSection;
        tape.Play(Bass, section.BassLine, step, 1, chord[0]);
        tape.Beat(Kick, section.Kicks, step);
        // The last bar of a section swaps its snares for a fill that leads into the next: step 240
        // is bar 15, the eighth of section 1.
        tape.Beat(Snare, barInSection == BarsPerSection - 1 ? "....x...o.o.xoxx" : section.Snares, step);
        tape.Beat(Hat, section.Hats, step, pan: 0.3f);
        if (barInSection == 0)
            tape.Beat(Cymbal, "x", step, pan: -0.3f);
    }
}
