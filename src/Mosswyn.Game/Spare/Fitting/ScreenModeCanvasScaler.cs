namespace Mosswyn.Game.Spare;

/// <summary>Stands the reference size of its node's scaler upright in portrait mode.</summary>
public sealed class ScreenModeCanvasScaler : Component
{
    protected override void OnFirstFrame()
    {
        if (ScreenMode.IsPortraitMode && Node.Get<CanvasScaler>() is { } scaler)
            scaler.Reference = new(scaler.Reference.Y, scaler.Reference.X);
    }
}
