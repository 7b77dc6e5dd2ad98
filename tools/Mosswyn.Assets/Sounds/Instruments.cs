namespace Mosswyn.Assets.Sounds;

/// <summary>The band. Notes are written by name and octave, such as "F#4" or "Bb2".</summary>
static class Instruments
{
    public static Voice FeltPiano(string note, double seconds)
    {
        var hertz = Hertz(note);
        var ring = 1.5 * Math.Pow(262 / hertz, 0.45);
        // The second string, a hair out of tune, gives the slow shimmer of a real piano.
        return new(hertz, 0.009, seconds, 0.7,
            (1, 0.7, ring), (1.0012, 0.3, ring * 1.6), (2.001, 0.34, ring * 0.6), (3.004, 0.13, ring * 0.36),
            (4.009, 0.06, ring * 0.22), (5.018, 0.025, ring * 0.14), (6.03, 0.012, ring * 0.1));
    }

    public static Voice Harp(string note) =>
        new(Hertz(note), 0.005, 1.6, 0.8, (1, 1, 0.8), (2, 0.42, 0.42), (3, 0.2, 0.22), (4, 0.07, 0.13), (5, 0.04, 0.08));

    public static Voice Strings(string note, double seconds) =>
        new(Hertz(note), 1.3, seconds, 1.5,
            (1, 0.6, 30), (1.003, 0.25, 30), (1.997, 0.2, 30), (2.003, 0.12, 30), (3.002, 0.08, 30), (3.995, 0.03, 30));

    public static Voice Chime(string note) =>
        new(Hertz(note), 0.003, 1, 0.6, (1, 1, 0.45), (2, 0.12, 0.25), (4.02, 0.07, 0.08));

    public static Voice Marimba(string note, double ring = 0.12) =>
        new(Hertz(note), 0.002, ring * 4, ring * 2, (1, 1, ring), (3.93, 0.2, ring / 4), (9.2, 0.03, ring / 10));

    /// <summary>A knock on a small block of wood: unrelated overtones, gone at once.</summary>
    public static Voice Knock(double hertz, double ring = 0.016) =>
        new(hertz, 0.0012, ring * 5, ring * 2,
            (0.52, 0.45, ring * 1.2), (1, 1, ring), (1.58, 0.5, ring * 0.7), (2.41, 0.3, ring * 0.45),
            (3.77, 0.14, ring * 0.3), (5.3, 0.06, ring * 0.2));

    static double Hertz(string note)
    {
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var fromA4 = "C D EF G A B".IndexOf(note[0]) + accidental - 9 + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, fromA4 / 12.0);
    }
}
