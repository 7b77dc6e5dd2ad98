namespace Mosswyn.Game;

/// <summary>Keeps its node, which holds the trays, above the space of the banner advert.</summary>
public sealed class PiecesViewScaler : Component
{
    bool _keepsRoom;

    /// <summary>Whether there is such a space is settled here, for the whole game.</summary>
    public void Init()
    {
        _keepsRoom = GameMaster.CheckBanner();
        OnFrame();
    }

    // The window may be resized at any time.
    protected override void OnFrame()
    {
        if (_keepsRoom)
            Node.AnchorMin = new(0, (float)AdStandards.CalculateBannerHeight() / Display.Height);
    }
}
