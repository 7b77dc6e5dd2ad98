/*
 * Adds an echo to a stream of samples, one call of Echo for each sample in order, since the lines,
 * filters and position carry over between calls.
 */
namespace Mosswyn.Assets.Sounds;

/// <summary>Reverberation: eight delay lines that feed each other and lose their treble on every pass.</summary>
sealed class Room
{
    static readonly double[] Delays = [0.0313, 0.0379, 0.0431, 0.0523, 0.0617, 0.0719, 0.0839, 0.0971];

    readonly double[][] _lines;
    readonly double[] _feedback;
    readonly double[] _muffled = new double[Delays.Length];
    int _position;

    public Room(int rate, double decay)
    {
        _lines = [.. Delays.Select(delay => new double[(int)(delay * rate) | 1])];
        // Longer lines lose more per pass, so all fade alike, to a thousandth after decay seconds.
        _feedback = [.. Delays.Select(delay => Math.Pow(0.001, delay / decay))];
    }

    public double Echo(double input)
    {
        double sum = 0, output = 0;
        for (var i = 0; i < _lines.Length; i++)
        {
            _muffled[i] += 0.6 * (_lines[i][_position % _lines[i].Length] * _feedback[i] - _muffled[i]);
            sum += _muffled[i];
            output += i % 2 == 0 ? _muffled[i] : -_muffled[i];
        }

        // Runs after the first loop because each line needs the sum of all eight. Subtracting a
        // quarter of it mixes the lines without adding energy.
        for (var i = 0; i < _lines.Length; i++)
            _lines[i][_position % _lines[i].Length] = input + _muffled[i] - sum * 2 / _lines.Length;
        _position++;
        return output / _lines.Length;
    }
}
