namespace Mosswyn.Assets.Sounds;

/// <summary>One note, as a sum of sine overtones that each die away at their own pace.</summary>
/// <param name="Overtones">Frequency as a multiple of the pitch, strength, and seconds to fall to 1/e.</param>
sealed record Voice(
    double Hertz, double Attack, double Hold, double Release, params (double Ratio, double Gain, double Decay)[] Overtones)
{
    /// <summary>Rises smoothly from 0 to 1, without the corners that would be heard as clicks.</summary>
    public static double Ramp(double share) => share >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * share);

    public double[] Render(int rate)
    {
        var length = Hold + Release;
        var samples = new double[(int)(length * rate)];
        var audible = Overtones.Where(overtone => overtone.Ratio * Hertz < rate * 0.45).ToArray();
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / rate;
            foreach (var (ratio, gain, decay) in audible)
                samples[i] += gain * Math.Exp(-time / decay) * Math.Sin(Math.Tau * Hertz * ratio * time);
            samples[i] *= Ramp(time / Attack) * Ramp((length - time) / Release);
        }

        return samples;
    }
}
