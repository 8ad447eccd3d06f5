namespace Brindlewick;

/// <summary>The game's tunes, eight bars each, looping.</summary>
internal static class MusicTunes
{
    public static readonly string[] Cues = { "greenhouse", "shop", "teaparty", "black", "fruit", "ending" };

    public static float[]? Make(string cue, bool parallel = true) => cue switch
    {
        "greenhouse" => Greenhouse(parallel),
        "shop" => Shop(parallel),
        "teaparty" => TeaParty(parallel),
        "black" => WomanInBlack(parallel),
        "fruit" => HerFruit(parallel),
        "ending" => Ending(parallel),
        _ => null,
    };

    // Calm: a music box over soft chords, C major, 72 beats a minute.
    private static float[] Greenhouse(bool parallel) => new TuneWriter(72, 32)
        .Voice(Instrument.MusicBox, 0.22f,
            "E5:1 G5:1 C6:2 | B5:1 G5:1 E5:2 | F5:1 A5:1 D6:1.5 C6:0.5 | B5:2 G5:2 | " +
            "E5:1 G5:1 C6:1 E6:1 | D6:1 C6:1 A5:2 | F5:1 E5:1 D5:1 G5:1 | C5:4")
        .Voice(Instrument.Pad, 0.05f,
            "C4+E4+G4:4 | B3+D4+G4:4 | A3+D4+F4:4 | B3+D4+G4:4 | C4+E4+G4:4 | A3+C4+F4:4 | F3+A3+D4:2 G3+B3+D4:2 | E3+G3+C4:4")
        .Voice(Instrument.Bass, 0.16f, "C3:4 | G2:4 | D3:4 | G2:4 | C3:4 | F2:4 | D3:2 G2:2 | C3:4")
        .Finish(parallel);

    // Bright: a marimba that skips along, F major, 88 beats a minute.
    private static float[] Shop(bool parallel) => new TuneWriter(88, 32)
        .Voice(Instrument.Marimba, 0.24f,
            "F5:0.5 A5:0.5 C6:0.5 A5:0.5 F5:1 C5:1 | G5:0.5 A5:0.5 Bb5:0.5 G5:0.5 E5:2 | " +
            "A5:0.5 C6:0.5 D6:0.5 C6:0.5 A5:1 F5:1 | G5:0.5 F5:0.5 E5:0.5 G5:0.5 C5:2 | " +
            "F5:0.5 A5:0.5 C6:0.5 F6:0.5 E6:1 C6:1 | D6:0.5 C6:0.5 Bb5:0.5 A5:0.5 G5:2 | " +
            "A5:0.5 Bb5:0.5 C6:0.5 A5:0.5 G5:0.5 E5:0.5 C5:1 | F5:2 r:2")
        .Voice(Instrument.Marimba, 0.12f,
            "F3:1 C4:1 F3:1 C4:1 | C3:1 G3:1 C3:1 G3:1 | D3:1 A3:1 D3:1 A3:1 | C3:1 G3:1 C3:1 E3:1 | " +
            "F3:1 C4:1 F3:1 C4:1 | Bb2:1 F3:1 Bb2:1 F3:1 | C3:1 G3:1 C3:1 E3:1 | F3:1 C4:1 F3:2")
        .Finish(parallel);

    // Warm: a waltz on the music box with a gentle pad, G major, 76 beats a minute, three to the bar.
    private static float[] TeaParty(bool parallel) => new TuneWriter(76, 24)
        .Voice(Instrument.MusicBox, 0.22f,
            "D5:1 G5:1 B5:1 | A5:2 G5:1 | E5:1 G5:1 C6:1 | B5:3 | " +
            "C6:1 B5:1 A5:1 | G5:1 E5:1 D5:1 | F#5:1 A5:1 C6:1 | B5:2 G5:1")
        .Voice(Instrument.Bass, 0.15f, "G2:1 r:2 | D3:1 r:2 | C3:1 r:2 | G2:1 r:2 | A2:1 r:2 | E2:1 r:2 | D3:1 r:2 | G2:1 r:2")
        .Voice(Instrument.Pad, 0.045f,
            "B3+D4:3 | C4+F#4:3 | C4+E4:3 | B3+D4:3 | C4+E4:3 | B3+E4:3 | C4+F#4:3 | B3+D4:3")
        .Finish(parallel);

    // Tense: a low bell that circles a semitone over a dark pedal, A minor, 62 beats a minute.
    private static float[] WomanInBlack(bool parallel) => new TuneWriter(62, 32)
        .Voice(Instrument.Bell, 0.2f,
            "A4:2 G#4:2 | A4:1 C5:1 B4:2 | F4:2 E4:2 | D#4:4 | " +
            "A4:2 Bb4:2 | A4:1 F4:1 E4:2 | D4:1 F4:1 E4:1 D#4:1 | E4:4")
        .Voice(Instrument.Pad, 0.06f, "A2+E3:4 | A2+E3:4 | F2+C3:4 | B2+F3:4 | A2+E3:4 | D2+A2:4 | B2+F3:4 | E2+B2:4")
        .Voice(Instrument.Bass, 0.12f, "A1:2 A1:2 | A1:2 A1:2 | F1:2 F1:2 | B1:2 B1:2 | A1:2 A1:2 | D2:2 D2:2 | B1:2 B1:2 | E1:4")
        .Finish(parallel);

    // Darker still, for the fruit she made: her bell's semitone low and slow over a heartbeat in the
    // bass, D minor, 60 beats a minute.
    private static float[] HerFruit(bool parallel) => new TuneWriter(60, 32)
        .Voice(Instrument.Bell, 0.18f,
            "D4:3 C#4:1 | D4:2 F4:2 | E4:3 Eb4:1 | D4:4 | " +
            "Bb3:3 A3:1 | Bb3:2 D4:2 | C#4:2 E4:1 Eb4:1 | D4:4")
        .Voice(Instrument.Pad, 0.06f, "D2+A2:4 | D2+A2:4 | Eb2+Bb2:4 | D2+A2:4 | Bb1+F2:4 | G1+D2:4 | A1+E2:4 | D2+A2:4")
        .Voice(Instrument.Bass, 0.14f,
            "D2:0.5 D2:0.5 r:3 | D2:0.5 D2:0.5 r:3 | Eb2:0.5 Eb2:0.5 r:3 | D2:0.5 D2:0.5 r:3 | " +
            "Bb1:0.5 Bb1:0.5 r:3 | G1:0.5 G1:0.5 r:3 | A1:0.5 A1:0.5 r:3 | D2:0.5 D2:0.5 r:3")
        .Finish(parallel);

    // Wistful: the music box, slowly, from D minor to F, 66 beats a minute.
    private static float[] Ending(bool parallel) => new TuneWriter(66, 32)
        .Voice(Instrument.MusicBox, 0.22f,
            "A5:1 F5:1 D5:2 | E5:1 F5:1 G5:2 | A5:1 C6:1 Bb5:1 A5:1 | G5:4 | " +
            "F5:1 A5:1 C6:2 | Bb5:1 A5:1 G5:2 | E5:1 F5:1 G5:1 E5:1 | F5:4")
        .Voice(Instrument.Pad, 0.05f,
            "D4+F4+A4:4 | C4+E4+G4:4 | F4+A4+C5:4 | C4+E4+G4:4 | F4+A4+C5:4 | Bb3+D4+G4:4 | C4+E4+G4:4 | F4+A4+C5:4")
        .Voice(Instrument.Bass, 0.15f, "D3:4 | C3:4 | F2:4 | C3:4 | F2:4 | G2:4 | C3:4 | F2:4")
        .Finish(parallel);
}
