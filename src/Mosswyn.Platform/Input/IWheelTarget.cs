namespace Mosswyn.Platform;

public interface IWheelTarget
{
    /// <summary>Notches are positive away from the user. False passes the wheel on to the nodes above.</summary>
    bool OnWheel(float notches);
}
