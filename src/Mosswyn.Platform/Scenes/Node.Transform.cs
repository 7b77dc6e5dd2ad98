namespace Mosswyn.Platform;

// Placement. Y points up and angles are degrees, anticlockwise. Under a CanvasScaler, "world" coordinates are screen
// pixels; anywhere else they are the units that the camera looks at.
public partial class Node
{
    /// <summary>From the anchor point in the parent's rectangle to this node's pivot.</summary>
    public Vector2 Offset { get => _offset; set => Move(ref _offset, value); }

    /// <summary>Where the node hangs in its parent, as fractions from the lower left. Anchors that differ stretch it.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Resize(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Resize(ref _anchorMax, value); }

    /// <summary>The point of its own rectangle that is placed, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => _pivot; set => Resize(ref _pivot, value); }

    /// <summary>
    /// The size asked for, added to the span between the anchors. An axis left at 0 that is not stretched takes the size
    /// of the node's content (its text, its sprite, or the children of a row, column or grid).
    /// </summary>
    public Vector2 OwnSize { get => _ownSize; set => Resize(ref _ownSize, value); }

    /// <summary>The size that it has. Sizes from content and layout are as of the last <see cref="UpdateLayout"/>.</summary>
    public Vector2 Size
    {
        get
        {
            Resolve();
            return _size;
        }
    }

    public float Width { get => Size.X; set => OwnSize = _ownSize with { X = value - Span.X }; }

    public float Height { get => Size.Y; set => OwnSize = _ownSize with { Y = value - Span.Y }; }

    /// <summary>Its rectangle about its own pivot.</summary>
    public Rect LocalRect => new(-_pivot * Size, Size);

    /// <summary>The upright box around its rectangle, in world coordinates.</summary>
    public Rect Bounds => LocalRect.Transformed(Matrix);

    /// <summary>From the parent's pivot. Z is depth: larger is farther away.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + _offset, _localDepth);
        set
        {
            Offset = value.XY() - AnchorPoint;
            Move(ref _localDepth, value.Z);
        }
    }

    public Vector3 Position
    {
        get => new(Matrix.Translation, _depth);
        set
        {
            if (value != Position)
                LocalPosition = Parent is null ? value : new(Parent.ToLocal(value.XY()), value.Z - Parent.Position.Z);
        }
    }

    /// <summary>Where the pivot appears on the screen, whichever space the node is in.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            var camera = IsOnScreenCanvas ? null : Camera.Main;
            Position = new(camera?.ScreenToWorld(value, Position.Z).XY() ?? value, Position.Z);
        }
    }

    /// <summary>The upright box around its rectangle, in screen pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            var rect = LocalRect;
            return Rect.Around(ToScreen(rect.Min), ToScreen(rect.Max), ToScreen(new(rect.Left, rect.Top)),
                ToScreen(new(rect.Right, rect.Bottom)));
        }
    }

    /// <summary>From 0 up to 360.</summary>
    public float LocalAngle { get => _localAngle; set => Move(ref _localAngle, Maths.WrapDegrees(value)); }

    public float Angle
    {
        get => Maths.WrapDegrees(_localAngle + (Parent?.Angle ?? 0));
        set => LocalAngle = value - (Parent?.Angle ?? 0);
    }

    /// <summary>Turns the subtree, as one flat card, about the vertical axis; positive brings its right edge nearer.</summary>
    public float Yaw { get => _yaw; set => Move(ref _yaw, value); }

    public Vector2 Scale { get => _scale; set => Move(ref _scale, value); }

    public Vector2 WorldScale => _scale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>From its own coordinates to the world's.</summary>
    public Matrix3x2 Matrix
    {
        get
        {
            Resolve();
            return _matrix;
        }
    }

    public bool IsOnScreenCanvas => FindAbove<CanvasScaler>() is not null;

    Vector2 Span => Parent is null ? Vector2.Zero : (_anchorMax - _anchorMin) * Parent.Size;

    Vector2 AnchorPoint =>
        Parent is null ? Vector2.Zero : (_anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot) * Parent.Size;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Matrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public Vector2 ToScreen(Vector2 local) => Projection.ToScreen(this).Map(local);

    /// <summary>The point of this node's own plane under a screen point; null when the node is scaled to nothing.</summary>
    public Vector2? FromScreen(Vector2 screen) =>
        Projection.ToScreen(this).TryInvert(out var inverse) ? inverse.Map(screen) : null;

    public bool Covers(Vector2 screen) => FromScreen(screen) is { } local && LocalRect.Contains(local);

    public void TurnAround(Vector2 worldPoint, float degrees)
    {
        var position = Position;
        Position = new(worldPoint + (position.XY() - worldPoint).Turned(degrees), position.Z);
        LocalAngle += degrees;
    }

    void Restore(Vector3 position, float angle, Vector2 scale)
    {
        Position = position;
        Angle = angle;
        if (Parent!.WorldScale is { X: not 0, Y: not 0 } outer)
            Scale = scale / outer;
    }

    void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        InvalidateTransform();
        InvalidateDrawing();
    }

    void Resize(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;
        Move(ref field, value);
        InvalidateLayout();
    }

    /// <summary>Settled now, so that its next move tells the watcher.</summary>
    internal void Watch(Component watcher)
    {
        (_moveWatchers ??= []).Add(watcher);
        Resolve();
    }

    internal void Unwatch(Component watcher) => _moveWatchers?.Remove(watcher);

    // A dirty node has only dirty descendants, since resolving a node resolves its ancestors first.
    void InvalidateTransform()
    {
        if (_transformDirty)
            return;
        _transformDirty = true;
        MarkChanged();
        if (_moveWatchers is not null && Stage is { } stage)
        {
            foreach (var watcher in _moveWatchers)
                stage.Calls.NoteMoved(watcher);
        }
        foreach (var child in _children)
            child.InvalidateTransform();
    }

    internal void Resolve()
    {
        if (!_transformDirty)
            return;
        Parent?.Resolve();
        _transformDirty = false;
        var asked = Span + _ownSize;
        _size = Vector2.Max(Vector2.Zero, new(_settled.X > 0 ? _settled.X : asked.X, _settled.Y > 0 ? _settled.Y : asked.Y));
        _matrix = Matrix3x2.CreateScale(_scale);
        if (_localAngle != 0)
            _matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(_localAngle));
        _matrix.Translation = AnchorPoint + _offset;
        _depth = _localDepth;
        if (Parent is null)
            return;
        _matrix *= Parent._matrix;
        _depth += Parent._depth;
    }
}
