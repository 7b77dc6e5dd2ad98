/*
 * Advance feeds each frame's real seconds into a scaled and an unscaled clock, which Clock
 * exposes.
 */
namespace Mosswyn.Platform;

sealed class GameTime
{
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Delta = seconds * Scale;
        RealElapsed += RealDelta;
        // Summed per frame, so a new Scale leaves past time alone.
        Elapsed += Delta;
    }
}
