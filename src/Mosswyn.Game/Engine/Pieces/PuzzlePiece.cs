namespace Mosswyn.Game;

/// <summary>One piece as the engine sees it: an unseen rectangle, placed by its lower-left corner, that a view follows.</summary>
public sealed class PuzzlePiece
{
    const float ArrivalDistance = 0.1f;
    const float NoticeSeconds = 0.5f;

    /// <summary>Where a piece is parked while it waits in a tray.</summary>
    public static readonly Vector3 TrayMarker = new(-1000, -1000, 0);

    bool _wasDelete;

    /// <summary>The node must stand where the piece belongs.</summary>
    public PuzzlePiece(Node transform, int index)
    {
        (this.transform, Index) = (transform, index);
        (startPosition, groupPosition, size) = (transform.LocalPosition, transform.Position, transform.Bounds.Size);
        Tile3 = transform.Get<OnChangePosition>()!.tile3;
        Tile3.piece = this;
    }

    public Node transform { get; }
    public int Index { get; }
    public string name => transform.Name;
    public Tile3 Tile3 { get; }

    /// <summary>Its place, under the puzzle root.</summary>
    public Vector3 startPosition { get; }

    /// <summary>Its place in the world, from which the offsets between neighbours are taken.</summary>
    public Vector3 groupPosition { get; }

    /// <summary>In world units, unturned.</summary>
    public Vector2 size { get; }

    public bool IsAssembled { get; private set; }

    /// <summary>The centre of the spot that a roll chose for it, until it has flown there.</summary>
    public Vector2? MyNewPositionOnTable { get; set; }

    public PuzzlePieceGroup? Group => transform.Parent?.Get<PuzzlePieceGroup>();
    public bool IsGroup => Group is not null;

    /// <summary>Neither in place nor joined to another piece.</summary>
    public bool IsSingle => !IsAssembled && !IsGroup;

    public bool IsInTray => transform.Position.X < TrayMarker.X + 1;
    public Rect Bounds => transform.Bounds;

    /// <summary>The middle of its rectangle in the world, however it is turned or scaled.</summary>
    public Vector2 Centre
    {
        get => Bounds.Centre;
        set => transform.Position += (value - Centre).WithZ();
    }

    /// <summary>The glide under way, if any.</summary>
    internal Routine? Glide { get; set; }

    public Vector2 GetPieceCenterOffset() => Centre - transform.Position.XY();

    /// <summary>Takes it off the table, at its full size and with its turn kept.</summary>
    public void Park()
    {
        transform.StopTweens();
        transform.Scale = Vector2.One;
        transform.Position = TrayMarker;
        Tile3.IsLifted = false;
    }

    public IEnumerable<Wait> Move(Vector3 targetPosition, bool inLocalSpace, float movementTime)
    {
        var velocity = Vector3.Zero;
        while (Vector3.Distance(Where(), targetPosition) > ArrivalDistance)
        {
            Put(Maths.Glide(Where(), targetPosition, ref velocity, movementTime, Clock.Delta), inLocalSpace);
            yield return Wait.NextFrame;
        }
        Put(targetPosition, inLocalSpace);

        Vector3 Where() => inLocalSpace ? transform.LocalPosition : transform.Position;
    }

    public void Put(Vector3 position, bool inLocalSpace)
    {
        if (inLocalSpace)
            transform.LocalPosition = position;
        else
            transform.Position = position;
    }

    public void Assemble()
    {
        IsAssembled = true;
        Tile3.SetFirstPosition();
        Tile3.IsActiveShadow(false);
        if (_wasDelete)
            return;
        _wasDelete = true;
        var screen = GameController.Instance.MainController;
        screen.Run(Delay(screen));
    }

    IEnumerable<Wait> Delay(MainController screen)
    {
        yield return Wait.Seconds(NoticeSeconds);
        screen.SomePuzzleAssembled(this);
    }
}
