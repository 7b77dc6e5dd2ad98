/*
 * Builds the game's short sounds from lists of notes, each with a start in seconds, a voice and a
 * gain. Mix plays such a list onto a new tape and adds the echo; every sound ends there, and the
 * piece-joining sounds share SnapNotes. All renders the whole set anew on each call.
 */
using static Mosswyn.Assets.Sounds.Instruments;

namespace Mosswyn.Assets.Sounds;

/// <summary>The short sounds, by the names the game loads them under.</summary>
static class Effects
{
    const int Rate = 44_100;
    const double WheelSpinSeconds = 3.2;

    public static IEnumerable<(string Name, Tape Tape)> All() =>
    [
        ("ButtonDefault", Mix(0.22, (0, Knock(880, 0.01), 0.6), (0, Marimba("C5", 0.035), 1))),
        ("ButtonBack", Mix(0.28, (0, Marimba("C5", 0.025), 0.7), (0.06, Knock(620, 0.01), 0.5), (0.06, Marimba("F4", 0.04), 1))),
        ("PieceOut", Mix(0.24, (0, Knock(430), 0.7), (0.04, Knock(640, 0.022), 1))),
        ("PieceIn", Mix(0.24, (0, Knock(600), 0.7), (0.05, Knock(380, 0.024), 1))),
        ("PieceConnect", Snap(0.4, "F4")),
        ("PieceConnect2", Snap(0.5, "F4", "A4")),
        ("PieceConnect3", Snap(0.6, "F4", "A4", "C5")),
        ("PieceConnectPreLast", Snap(0.8, "G4", "C5", "D5", "G5")),
        ("PieceConnectLast", Finale()),
        ("LuckyWheel", Wheel()),
        ("CoinsReward", Coins()),
    ];

    static Tape Mix(double seconds, params IEnumerable<(double At, Voice Voice, double Gain)> notes)
    {
        var tape = new Tape(seconds, Rate);
        foreach (var (at, voice, gain) in notes)
            tape.Play(at, voice, gain);
        // The echo scales with the sound: 0.22 seconds gets a decay of 0.132.
        return tape.InRoom(decay: seconds * 0.6, wet: 0.4);
    }

    /// <summary>The tab brushes its neighbour, drops in, and a run of notes confirms it.</summary>
    static IEnumerable<(double, Voice, double)> SnapNotes(params string[] run) =>
    [
        (0, Knock(1250, 0.006), 0.45),
        (0.028, Knock(560), 1),
        .. run.Select((note, i) => (0.028 + i * 0.075, Marimba(note, 0.07), 0.45)),
    ];

    static Tape Snap(double seconds, params string[] run) => Mix(seconds, SnapNotes(run));

    static Tape Finale()
    {
        string[] chord = ["F3", "C4", "A4", "F5"];
        // The run's fifth note starts at 0.328, so the rolled chord at 0.42 follows it.
        return Mix(2.2,
        [
            .. SnapNotes("F4", "A4", "C5", "F5", "G5"),
            .. chord.Select((note, i) => (0.42 + i * 0.02, Harp(note), 0.22)),
            (0.46, Chime("A5"), 0.25),
            (0.66, Chime("C6"), 0.18),
        ]);
    }

    /// <summary>Pegs tick past the pointer, ever slower.</summary>
    static Tape Wheel()
    {
        const int pegs = 34;
        // Spaces the ticks as a wheel under steady braking: the first gap is about 0.05 seconds,
        // the last about 0.23. A peg 34 would fall exactly at the end of the spin, where the two
        // closing notes sound instead. Without the cast to double, peg / pegs would be 0 for each
        // peg.
        return Mix(WheelSpinSeconds + 0.8,
        [
            .. Enumerable.Range(0, pegs).Select(peg =>
                (WheelSpinSeconds * (1 - Math.Sqrt(1 - (double)peg / pegs)), Knock(900 - peg * 6 + peg % 2 * 50, 0.011), 1.0)),
            (WheelSpinSeconds, Marimba("F5"), 0.35),
            (WheelSpinSeconds, Marimba("C5"), 0.35),
        ]);
    }

    static Tape Coins()
    {
        string[] shower = ["C6", "A5", "D6", "C6", "F6", "D6", "G6", "F6", "A6"];
        // The i % 3 term makes the gaps uneven: 0.097, 0.097, then 0.061 seconds. Gain falls by
        // 0.06 a note, so more than 17 notes would take it below zero.
        return Mix(1.8, shower.SelectMany((note, i) => new[]
        {
            (i * 0.085 + i % 3 * 0.012, Chime(note), 1 - i * 0.06),
            (i * 0.085 + i % 3 * 0.012, Knock(1900 + i * 70, 0.005), 0.5),
        }));
    }
}
