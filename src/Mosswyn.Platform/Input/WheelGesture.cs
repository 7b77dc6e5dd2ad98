namespace Mosswyn.Platform;

/// <summary>Plays wheel notches and touchpad pinches out as two fingers, over a few frames so that they feel smooth.</summary>
sealed class WheelGesture
{
    const float Reach = 300;
    const float PixelsPerNotch = 50;
    const float DegreesPerNotch = 15;
    const float Rate = 18;

    float _spread;
    float _twist;

    public void Spread(float notches) => _spread += notches * PixelsPerNotch;

    public void Pinch(float scale) => _spread += (scale - 1) * Reach;

    public void Twist(float notches) => _twist += notches * DegreesPerNotch;

    public bool Emit(Vector2 pointer, float seconds, List<Touch> touches)
    {
        if (_spread == 0 && _twist == 0)
            return false;
        var share = 1 - MathF.Exp(-Rate * seconds);
        var spread = Take(ref _spread, share, Reach / 2);
        var twist = Take(ref _twist, share, 45);
        // In line with the screen's origin, a pure pinch turns nothing, from whichever point the angle is measured.
        var arm = pointer == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(pointer);
        var before = pointer + arm * Reach;
        var after = pointer + arm.Turned(twist) * (Reach + spread);
        touches.Add(new(-1, pointer, default, TouchPhase.Still));
        touches.Add(new(-2, after, after - before, TouchPhase.Moved));
        return true;
    }

    static float Take(ref float pending, float share, float limit)
    {
        var step = Math.Abs(pending) < 0.5f ? pending : Math.Clamp(pending * share, -limit, limit);
        pending -= step;
        return step;
    }
}
