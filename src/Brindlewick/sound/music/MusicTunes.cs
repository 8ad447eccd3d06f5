using Brindlewick.Engine;

namespace Brindlewick;

/// <summary>The game's tunes, looping: eight bars each, and the greenhouse's own in six sections.</summary>
internal static class MusicTunes
{
    public static readonly string[] Cues = { "tending", "greenhouse", "shop", "teaparty", "black", "fruit", "ending" };

    /// <summary>Short pieces played once: the opening credit's, and the last caption's after the true ending.</summary>
    public static readonly string[] Stings = { "credit", "fin" };

    /// <summary>Renders a tune (or a piece played once) whole; null for an unknown cue.</summary>
    public static float[]? Make(string cue, bool parallel = true) =>
        Writer(cue) is not { } tune ? null : Stings.Contains(cue) ? tune.FinishOnce(parallel) : tune.Finish(parallel);

    /// <summary>
    /// A tune (or a piece played once) as a clip synthesised as it plays; null for an unknown cue. Its whole
    /// rendering, made only when something asks for its samples, is the same to the last bit.
    /// </summary>
    public static AudioClip? Clip(string name, string cue)
    {
        if (Writer(cue) is not { } tune) return null;
        var once = Stings.Contains(cue);
        var (gain, samples) = Levels[cue];
        return new AudioClip(name, samples, () => once ? tune.FinishOnce() : tune.Finish(), () => tune.Synthesis(once, gain, samples), Synth.Rate);
    }

    /// <summary>
    /// What each tune's whole rendering comes to: the gain that brings it to the tunes' loudness (or a piece's
    /// peak) and its length in samples (a piece's to its last sound). A tune cannot be synthesised from its start without
    /// them, so they are kept here; after a change to a tune, <c>TuneSynthesisTests</c> gives the new figures.
    /// </summary>
    internal static readonly Dictionary<string, (float Gain, int Samples)> Levels = new()
    {
        ["credit"] = (0.79114515f, 298606),
        ["fin"] = (1.0503525f, 198436),
        ["tending"] = (1.3743117f, 5586000),
        ["greenhouse"] = (1.2545754f, 1176000),
        ["shop"] = (1.270432f, 962181),
        ["teaparty"] = (1.255892f, 835578),
        ["black"] = (1.1639018f, 1365677),
        ["fruit"] = (1.2893317f, 1411200),
        ["ending"] = (1.3655815f, 1282909),
    };

    public static TuneWriter? Writer(string cue) => cue switch
    {
        "credit" => Credit(),
        "fin" => Fin(),
        "tending" => Tending(),
        "greenhouse" => Greenhouse(),
        "shop" => Shop(),
        "teaparty" => TeaParty(),
        "black" => WomanInBlack(),
        "fruit" => HerFruit(),
        "ending" => Ending(),
        _ => null,
    };

    // The studio's signature under the opening credit: the music box climbs an F major chord as the name
    // rises and the last letter rolls in, a bell and the marimba settle it, and it rings out before the
    // title's tune begins.
    private static TuneWriter Credit() => new TuneWriter(84, 8)
        .Voice(Instrument.MusicBox, 0.2f, "r:1 C5:0.5 F5:0.5 A5:0.5 C6:0.5 | F6:1 E6:0.5 C6:0.5 A5:2", 0)
        .Voice(Instrument.Marimba, 0.12f, "r:1 F3:1 C4:1 A3:1 | Bb3:2 F3:2")
        .Voice(Instrument.Bell, 0.1f, "r:5 F4:3")
        .Voice(Instrument.Pad, 0.04f, "r:1 F3+A3+C4:3 | F3+Bb3+D4:2 F3+A3+C4:2");

    // The last caption after the true ending: one low bell and the music box's F major chord, slowly
    // spread, left to die away, the last sound of the story before the save screen's tune.
    private static TuneWriter Fin() => new TuneWriter(60, 4)
        .Voice(Instrument.Bell, 0.16f, "r:0.5 F3:3.5")
        .Voice(Instrument.MusicBox, 0.12f, "r:0.5 F5:0.5 A5:0.5 C6:0.5 F6:2")
        .Voice(Instrument.Pad, 0.05f, "r:0.5 F3+C4+A4:3.5");

    // The greenhouse's own, where the player spends hours: calm, F major, 72 beats a minute, and long
    // enough (38 bars, over two minutes) not to wear thin. A marimba opens alone; the music box sings the
    // tune (A); the marimba answers it in D minor with the music box twinkling above (B); the tune comes
    // back higher with a bell below it and a walking bass (A'); a quiet bell passage in D minor (C); and a
    // turn that leads back to the opening.
    private static TuneWriter Tending()
    {
        const int A = 8, B = 40, A2 = 72, C = 104, Turn = 136, End = 152;
        return new TuneWriter(72, End)
            // Opening: the marimba's broken chord alone over the pad.
            .Voice(Instrument.Marimba, 0.11f, "F3:1 C4:1 A4:1 C4:1 | F3:1 C4:1 Bb4:1 C4:1")
            .Voice(Instrument.Pad, 0.045f, "F3+A3+C4:4 | F3+Bb3+C4:4")
            // A
            .Voice(Instrument.MusicBox, 0.21f,
                "A5:1 C6:1 F5:1.5 G5:0.5 | E5:1 G5:1 C6:2 | D6:1 C6:0.5 A5:0.5 F5:1 A5:1 | G5:1.5 F5:0.5 D5:2 | " +
                "C5:1 F5:1 A5:1 C6:1 | Bb5:1.5 A5:0.5 G5:1 D5:1 | E5:1 G5:1 Bb5:1 A5:0.5 G5:0.5 | F5:3 r:1", A)
            .Voice(Instrument.Marimba, 0.09f,
                "F3:1 C4:1 A4:1 C4:1 | C3:1 G3:1 E4:1 G3:1 | D3:1 A3:1 F4:1 A3:1 | Bb2:1 F3:1 D4:1 F3:1 | " +
                "F3:1 C4:1 A4:1 C4:1 | G2:1 D3:1 Bb3:1 D3:1 | C3:1 G3:1 E4:1 G3:1 | F3:1 C4:1 A4:1 C4:1", A)
            .Voice(Instrument.Bass, 0.13f, "F2:4 | C2:4 | D2:4 | Bb1:4 | F2:4 | G1:4 | C2:4 | F2:4", A)
            .Voice(Instrument.Pad, 0.04f,
                "F3+A3+C4:4 | E3+G3+C4:4 | D3+F3+A3:4 | D3+F3+Bb3:4 | F3+A3+C4:4 | D3+G3+Bb3:4 | E3+G3+Bb3:4 | F3+A3+C4:4", A)
            // B
            .Voice(Instrument.Marimba, 0.2f,
                "F5:0.5 E5:0.5 D5:1 A5:1 F5:1 | E5:0.5 F5:0.5 E5:1 C5:2 | D5:0.5 F5:0.5 Bb5:1 A5:1 G5:1 | A5:1 F5:1 C5:2 | " +
                "G5:0.5 A5:0.5 Bb5:1 D6:1 Bb5:1 | A5:0.5 G5:0.5 E5:1 C6:2 | Bb5:1 A5:1 G5:1 F5:1 | E5:1 G5:1 C5:2", B)
            .Voice(Instrument.MusicBox, 0.1f, "r:3 A6:1 | r:3 E6:1 | r:3 F6:1 | r:4 | r:3 D6:1 | r:3 C6:1 | r:4 | r:2 G6:2", B)
            .Voice(Instrument.Bass, 0.13f, "D2:2 A2:2 | A1:2 E2:2 | Bb1:2 F2:2 | F2:2 C2:2 | G1:2 D2:2 | A1:2 E2:2 | Bb1:2 F2:2 | C2:2 G1:2", B)
            .Voice(Instrument.Pad, 0.04f,
                "D3+F3+A3:4 | C3+E3+A3:4 | D3+F3+Bb3:4 | F3+A3+C4:4 | D3+G3+Bb3:4 | C3+E3+A3:4 | D3+F3+Bb3:4 | E3+G3+C4:4", B)
            // A'
            .Voice(Instrument.MusicBox, 0.2f,
                "A5:1 C6:1 F6:1.5 E6:0.5 | E6:1 C6:1 A5:2 | D6:1 F6:0.5 E6:0.5 D6:1 A5:1 | Bb5:1.5 A5:0.5 F5:2 | " +
                "G5:1 Bb5:1 D6:1 G6:1 | F6:1 E6:1 C6:1 G5:1 | A5:1 C6:1 D6:1 F6:1 | E6:2 C6:2", A2)
            .Voice(Instrument.Bell, 0.07f, "F4:4 | E4:4 | D4:4 | D4:4 | Bb3:4 | C4:4 | A3:2 Bb3:2 | C4:4", A2)
            .Voice(Instrument.Marimba, 0.08f,
                "F3:1 C4:1 A4:1 C4:1 | A2:1 E3:1 C4:1 E3:1 | D3:1 A3:1 F4:1 A3:1 | Bb2:1 F3:1 D4:1 F3:1 | " +
                "G2:1 D3:1 Bb3:1 D3:1 | C3:1 G3:1 E4:1 G3:1 | A2:1 C3:1 Bb2:1 D3:1 | C3:1 G3:1 Bb3:1 G3:1", A2)
            .Voice(Instrument.Bass, 0.13f, "F2:2 C2:2 | A1:2 E2:2 | D2:2 A1:2 | Bb1:2 F2:2 | G1:2 D2:2 | C2:2 G1:2 | A1:2 Bb1:2 | C2:4", A2)
            .Voice(Instrument.Pad, 0.035f,
                "F3+A3+C4:4 | E3+A3+C4:4 | D3+F3+A3:4 | D3+F3+Bb3:4 | D3+G3+Bb3:4 | E3+G3+C4:4 | F3+A3+C4:2 F3+Bb3+D4:2 | F3+G3+C4:2 E3+G3+Bb3:2", A2)
            // C: quiet, the bell alone over the pad, the music box stirring at the end.
            .Voice(Instrument.Bell, 0.13f, "A4:2 D5:2 | F5:3 D5:1 | G4:2 Bb4:2 | C#5:3 A4:1 | D5:2 F5:2 | A5:3 F5:1 | G5:2 E5:2 | C5:4", C)
            .Voice(Instrument.Pad, 0.05f,
                "D3+F3+A3:4 | D3+F3+Bb3:4 | D3+G3+Bb3:4 | C#3+E3+A3:4 | D3+F3+A3:4 | D3+F3+Bb3:4 | D3+G3+Bb3:2 E3+G3+C4:2 | E3+G3+Bb3:4", C)
            .Voice(Instrument.Bass, 0.11f, "D2:4 | Bb1:4 | G1:4 | A1:4 | D2:4 | Bb1:4 | G1:2 C2:2 | C2:4", C)
            .Voice(Instrument.MusicBox, 0.12f, "r:4 | r:4 | r:4 | r:4 | r:4 | r:4 | r:2 G5:1 A5:1 | Bb5:1 A5:1 G5:1 E5:1", C)
            // The turn back to the opening.
            .Voice(Instrument.MusicBox, 0.16f, "C6:1 A5:1 F5:2 | D6:1 A5:1 F5:2 | D6:1 Bb5:1 F5:2 | E5:1 G5:1 C6:1 Bb5:1", Turn)
            .Voice(Instrument.Marimba, 0.08f, "F3:1 C4:1 A4:1 C4:1 | D3:1 A3:1 F4:1 A3:1 | Bb2:1 F3:1 D4:1 F3:1 | C3:1 G3:1 E4:1 G3:1", Turn)
            .Voice(Instrument.Bass, 0.12f, "F2:4 | D2:4 | Bb1:4 | C2:4", Turn)
            .Voice(Instrument.Pad, 0.04f, "F3+A3+C4:4 | D3+F3+A3:4 | D3+F3+Bb3:4 | E3+G3+Bb3:4", Turn);
    }

    // Calm: a music box over soft chords, C major, 72 beats a minute.
    private static TuneWriter Greenhouse() => new TuneWriter(72, 32)
        .Voice(Instrument.MusicBox, 0.22f,
            "E5:1 G5:1 C6:2 | B5:1 G5:1 E5:2 | F5:1 A5:1 D6:1.5 C6:0.5 | B5:2 G5:2 | " +
            "E5:1 G5:1 C6:1 E6:1 | D6:1 C6:1 A5:2 | F5:1 E5:1 D5:1 G5:1 | C5:4")
        .Voice(Instrument.Pad, 0.05f,
            "C4+E4+G4:4 | B3+D4+G4:4 | A3+D4+F4:4 | B3+D4+G4:4 | C4+E4+G4:4 | A3+C4+F4:4 | F3+A3+D4:2 G3+B3+D4:2 | E3+G3+C4:4")
        .Voice(Instrument.Bass, 0.16f, "C3:4 | G2:4 | D3:4 | G2:4 | C3:4 | F2:4 | D3:2 G2:2 | C3:4");

    // Bright: a marimba that skips along, F major, 88 beats a minute.
    private static TuneWriter Shop() => new TuneWriter(88, 32)
        .Voice(Instrument.Marimba, 0.24f,
            "F5:0.5 A5:0.5 C6:0.5 A5:0.5 F5:1 C5:1 | G5:0.5 A5:0.5 Bb5:0.5 G5:0.5 E5:2 | " +
            "A5:0.5 C6:0.5 D6:0.5 C6:0.5 A5:1 F5:1 | G5:0.5 F5:0.5 E5:0.5 G5:0.5 C5:2 | " +
            "F5:0.5 A5:0.5 C6:0.5 F6:0.5 E6:1 C6:1 | D6:0.5 C6:0.5 Bb5:0.5 A5:0.5 G5:2 | " +
            "A5:0.5 Bb5:0.5 C6:0.5 A5:0.5 G5:0.5 E5:0.5 C5:1 | F5:2 r:2")
        .Voice(Instrument.Marimba, 0.12f,
            "F3:1 C4:1 F3:1 C4:1 | C3:1 G3:1 C3:1 G3:1 | D3:1 A3:1 D3:1 A3:1 | C3:1 G3:1 C3:1 E3:1 | " +
            "F3:1 C4:1 F3:1 C4:1 | Bb2:1 F3:1 Bb2:1 F3:1 | C3:1 G3:1 C3:1 E3:1 | F3:1 C4:1 F3:2");

    // Warm: a waltz on the music box with a gentle pad, G major, 76 beats a minute, three to the bar.
    private static TuneWriter TeaParty() => new TuneWriter(76, 24)
        .Voice(Instrument.MusicBox, 0.22f,
            "D5:1 G5:1 B5:1 | A5:2 G5:1 | E5:1 G5:1 C6:1 | B5:3 | " +
            "C6:1 B5:1 A5:1 | G5:1 E5:1 D5:1 | F#5:1 A5:1 C6:1 | B5:2 G5:1")
        .Voice(Instrument.Bass, 0.15f, "G2:1 r:2 | D3:1 r:2 | C3:1 r:2 | G2:1 r:2 | A2:1 r:2 | E2:1 r:2 | D3:1 r:2 | G2:1 r:2")
        .Voice(Instrument.Pad, 0.045f,
            "B3+D4:3 | C4+F#4:3 | C4+E4:3 | B3+D4:3 | C4+E4:3 | B3+E4:3 | C4+F#4:3 | B3+D4:3");

    // Tense: a low bell that circles a semitone over a dark pedal, A minor, 62 beats a minute.
    private static TuneWriter WomanInBlack() => new TuneWriter(62, 32)
        .Voice(Instrument.Bell, 0.2f,
            "A4:2 G#4:2 | A4:1 C5:1 B4:2 | F4:2 E4:2 | D#4:4 | " +
            "A4:2 Bb4:2 | A4:1 F4:1 E4:2 | D4:1 F4:1 E4:1 D#4:1 | E4:4")
        .Voice(Instrument.Pad, 0.06f, "A2+E3:4 | A2+E3:4 | F2+C3:4 | B2+F3:4 | A2+E3:4 | D2+A2:4 | B2+F3:4 | E2+B2:4")
        .Voice(Instrument.Bass, 0.12f, "A1:2 A1:2 | A1:2 A1:2 | F1:2 F1:2 | B1:2 B1:2 | A1:2 A1:2 | D2:2 D2:2 | B1:2 B1:2 | E1:4");

    // Darker still, for the fruit she made: her bell's semitone low and slow over a heartbeat in the
    // bass, D minor, 60 beats a minute.
    private static TuneWriter HerFruit() => new TuneWriter(60, 32)
        .Voice(Instrument.Bell, 0.18f,
            "D4:3 C#4:1 | D4:2 F4:2 | E4:3 Eb4:1 | D4:4 | " +
            "Bb3:3 A3:1 | Bb3:2 D4:2 | C#4:2 E4:1 Eb4:1 | D4:4")
        .Voice(Instrument.Pad, 0.06f, "D2+A2:4 | D2+A2:4 | Eb2+Bb2:4 | D2+A2:4 | Bb1+F2:4 | G1+D2:4 | A1+E2:4 | D2+A2:4")
        .Voice(Instrument.Bass, 0.14f,
            "D2:0.5 D2:0.5 r:3 | D2:0.5 D2:0.5 r:3 | Eb2:0.5 Eb2:0.5 r:3 | D2:0.5 D2:0.5 r:3 | " +
            "Bb1:0.5 Bb1:0.5 r:3 | G1:0.5 G1:0.5 r:3 | A1:0.5 A1:0.5 r:3 | D2:0.5 D2:0.5 r:3");

    // Wistful: the music box, slowly, from D minor to F, 66 beats a minute.
    private static TuneWriter Ending() => new TuneWriter(66, 32)
        .Voice(Instrument.MusicBox, 0.22f,
            "A5:1 F5:1 D5:2 | E5:1 F5:1 G5:2 | A5:1 C6:1 Bb5:1 A5:1 | G5:4 | " +
            "F5:1 A5:1 C6:2 | Bb5:1 A5:1 G5:2 | E5:1 F5:1 G5:1 E5:1 | F5:4")
        .Voice(Instrument.Pad, 0.05f,
            "D4+F4+A4:4 | C4+E4+G4:4 | F4+A4+C5:4 | C4+E4+G4:4 | F4+A4+C5:4 | Bb3+D4+G4:4 | C4+E4+G4:4 | F4+A4+C5:4")
        .Voice(Instrument.Bass, 0.15f, "D3:4 | C3:4 | F2:4 | C3:4 | F2:4 | G2:4 | C3:4 | F2:4");
}
