using System.Globalization;

namespace Mosswyn.Assets.Sounds;

/// <summary>A looping piece for piano, harp and strings.</summary>
/// <param name="Figures">The harp's patterns, taken in turn: for each half beat a chord note's index, or a dot.</param>
/// <param name="Bars">Five chord notes from the bass up, and the melody as note:beats (one if left out; "-" rests).</param>
sealed record Tune(int BeatsPerMinute, string[] Figures, (string Chord, string Melody)[] Bars)
{
    // Nothing in this band reaches 11 kHz, and the lower rate halves the files.
    const int Rate = 22_050;

    double Beat => 60.0 / BeatsPerMinute;

    double Bar => Beat * Figures[0].Length / 2;

    public Tape Record()
    {
        var tape = new Tape(Bars.Length * Bar, Rate, loops: true);
        var hand = new Random(BeatsPerMinute);
        for (var bar = 0; bar < Bars.Length; bar++)
        {
            // Every eight bars swell and settle, as a player would breathe them.
            var swell = 0.85 + 0.15 * Math.Sin(Math.PI * (bar % 8) / 7);
            void Play(double beats, Voice voice, double gain) => tape.Play(
                bar * Bar + beats * Beat + hand.NextDouble() * 0.018, voice, gain * swell * (0.85 + hand.NextDouble() * 0.2));

            Accompany(Bars[bar].Chord.Split(' '), Figures[bar % Figures.Length], Play);
            Sing(Bars[bar].Melody, Play);
        }

        return tape.InRoom(decay: 2.8, wet: 0.75);
    }

    void Accompany(string[] chord, string figure, Action<double, Voice, double> play)
    {
        play(0, Instruments.FeltPiano(chord[0], Bar - 0.3), 0.42);
        foreach (var note in chord[2..])
            play(0, Instruments.Strings(note, Bar - 0.5), 0.06);
        for (var step = 0; step < figure.Length; step++)
        {
            if (figure[step] != '.')
                play(step / 2.0, Instruments.Harp(chord[figure[step] - '0']), step % 2 == 0 ? 0.26 : 0.2);
        }
    }

    void Sing(string melody, Action<double, Voice, double> play)
    {
        var at = 0.0;
        foreach (var parts in melody.Split(' ').Select(note => note.Split(':')))
        {
            var beats = parts.Length > 1 ? double.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
            if (parts[0] != "-")
                play(at, Instruments.FeltPiano(parts[0], beats * Beat), beats < 1 ? 0.46 : 0.58);
            at += beats;
        }
    }
}
