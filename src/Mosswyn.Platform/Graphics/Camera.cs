namespace Mosswyn.Platform;

/// <summary>Looks from its node towards growing depth, at everything that is not on a screen canvas.</summary>
public sealed class Camera : Component
{
    /// <summary>The first camera that runs.</summary>
    public static Camera? Main => Stage.Current.Cameras is [var first, ..] ? first : null;

    /// <summary>Half the height of the view in world units, when there is no perspective.</summary>
    public float Size { get; set => Change(ref field, value); } = 5;

    /// <summary>The vertical angle of view in degrees; 0 is orthographic.</summary>
    public float FieldOfView { get; set => Change(ref field, value); }

    public bool IsOrthographic => FieldOfView == 0;

    /// <summary>What the screen is cleared to.</summary>
    public Colour Background { get; set => Change(ref field, value); } = Colour.Black;

    public static float Aspect => (float)Display.Width / Display.Height;

    /// <summary>All that decides where it shows the world.</summary>
    internal View Look => new(this, Size, FieldOfView, Node.Position, Display.Size);

    /// <summary>How many pixels a world unit covers at that depth.</summary>
    public float PixelsPerUnit(float depth = 0) =>
        IsOrthographic ? Display.Height / (2 * Size) : FocalLength / (depth - Node.Position.Z);

    public Vector2 WorldToScreen(Vector3 world) => Display.Size / 2 + (world - Node.Position).XY() * PixelsPerUnit(world.Z);

    /// <summary>The point under a screen position, in the plane at that world depth.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth = 0) =>
        new(Node.Position.XY() + (screen - Display.Size / 2) / PixelsPerUnit(depth), depth);

    /// <summary>The viewport runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 world) => WorldToScreen(world) / Display.Size;

    /// <summary>Maps the plane through a point, turned about the vertical axis there, onto the screen.</summary>
    internal SKMatrix Project(Vector3 point, float yaw)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var eye = Node.Position;
        var centre = Display.Size / 2;
        var shift = point.X * (1 - cos) - eye.X;
        if (IsOrthographic)
        {
            var scale = PixelsPerUnit();
            return new(scale * cos, 0, centre.X + scale * shift, 0, scale, centre.Y - scale * eye.Y, 0, 0, 1);
        }
        // The distance of (x, y) is slope * x + distance; dividing through by the pivot's keeps a facing card affine.
        var unit = 1 / (point.Z - eye.Z);
        var (focal, slope, distance) = (FocalLength * unit, -sin * unit, 1 + point.X * sin * unit);
        return new(
            focal * cos + centre.X * slope, 0, focal * shift + centre.X * distance,
            centre.Y * slope, focal, centre.Y * distance - focal * eye.Y,
            slope, 0, distance);
    }

    float FocalLength => Display.Height / (2 * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    private protected override void OnRunningChanged()
    {
        var stage = Node.Stage!;
        if (IsRunning)
            stage.Cameras.Add(this);
        else
            stage.Cameras.Remove(this);
        stage.NeedsDrawing = true;
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        NodeOrNull?.InvalidateDrawing();
    }

    internal readonly record struct View(Camera Camera, float Size, float FieldOfView, Vector3 Position, Vector2 Display);
}
