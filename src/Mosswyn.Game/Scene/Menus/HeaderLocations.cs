namespace Mosswyn.Game;

public static class HeaderLocations
{
    /// <summary>The way of holding the device that a bar at this place serves.</summary>
    public static Orientation Served(this HeaderLocationTypes location) => location switch
    {
        HeaderLocationTypes.Left => Orientation.LandscapeLeft,
        HeaderLocationTypes.Right => Orientation.LandscapeRight,
        _ => Orientation.Portrait,
    };
}
