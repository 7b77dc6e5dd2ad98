/*
 * Builds a node with a shadow, the picture and a flash mask, and carries the tile from the tray to
 * the board. MoveTo slides it and then calls back, and RotateTile tells the board when a turn
 * brings a tile on it upright. The board answers by matching neighbours, and a match ends in Join,
 * which puts the tile under its group's node and the shadow in a region shared by the groups. From
 * then on OnLateFrame makes the shadow follow the tile.
 */
namespace Mosswyn.Game.Spare;

/// <summary>One square of the picture.</summary>
public sealed class Tile : Component
{
    public const float MoveSeconds = 0.12f;

    const int QuarterTurn = 90;

    readonly Panel _shadow = new() { Colour = Palette.Night };
    readonly Panel _border = new() { Colour = Colour.Clear, Border = Palette.Night.WithAlpha(0.3f) };
    readonly Image mask = new();
    /// <summary>
    /// Null until the first Join, so it also tells whether the shadow has left the tile's own node.
    /// </summary>
    Vector3? shadowOffset;
    Tween? _flash;

    /// <summary>Builds its node as well.</summary>
    public Tile(Sprite? picture = null, int tileIndex = 0, Vector2 finalPosition = default)
    {
        (this.tileIndex, this.finalPosition) = (tileIndex, finalPosition);
        ImageTile = new(picture) { TakesPointer = true };
        _ = new Node(FormattableString.Invariant($"Tile {tileIndex}"))
        {
            this,
            new Node("Shadow") { _shadow },
            new Node("Image") { ImageTile, _border }.Stretched(),
            new Node("Mask") { mask }.Stretched().Inactive(),
        };
    }

    /// <summary>Some tile is sliding into a cell or back to the tray.</summary>
    public static bool isMoving { get; set; }

    public Image ImageTile { get; }
    public int tileIndex { get; }

    /// <summary>The cell that it belongs in.</summary>
    public Vector2 finalPosition { get; }

    /// <summary>The cell that it is in, while it is on the board.</summary>
    public Vector2 position { get; set; }

    public Piece? piece { get; private set; }

    /// <summary>
    /// Of the quarter turns 0, 90, 180 and 270 only 0 passes.
    /// </summary>
    public bool isRotatedProperly => Node.LocalAngle < QuarterTurn;
    public bool IsInPlace => position == finalPosition;

    /// <summary>The tray and the board measure in different units, so the trimmings go by the side.</summary>
    public float Side
    {
        set
        {
            // A side of 120 gives an elevation of 4.8 and a border of 1.
            Node.OwnSize = _shadow.Node.OwnSize = new(value);
            (_shadow.Elevation, _border.BorderWidth) = (value / 25, value / 120);
        }
    }

    public bool IsEdgeTile() =>
        finalPosition.X == 0 || finalPosition.Y == 0 || finalPosition.X == Board.col - 1 || finalPosition.Y == Board.row - 1;

    /// <summary>To a point of its parent.</summary>
    public void MoveTo(Vector2 target, Action onRepositionComplete)
    {
        // Stays set for the length of the slide and is cleared ahead of the callback, so the
        // callback may start another move.
        isMoving = true;
        Node.MoveLocallyTo(target.WithZ(), MoveSeconds).Then(() => isMoving = false).Then(onRepositionComplete);
    }

    public void RotateTile(int quarterTurns, bool rotationAtStart)
    {
        Node.LocalAngle += quarterTurns * QuarterTurn;
        // Turning can complete a match just as moving can, so the board is told as if the tile had
        // come to rest. A tile in the tray is not in boardTiles and is left out.
        if (isRotatedProperly && !rotationAtStart && SquareTileBoard.instance.boardTiles.Contains(this))
            SquareTileBoard.instance.OnTileRepositionComplete(this);
    }

    public void UpdateShadow(float offset) => _shadow.Node.Offset = new(offset, -offset);

    public void DoMatchAnimation()
    {
        // A tile can match again while it still flashes. The old tween would go on tinting the
        // mask and then hide it under the new flash.
        _flash?.Stop();
        (mask.Node.Active, mask.Alpha) = (true, 0.2f);
        // Alpha climbs from 0.2 to 0.3 in 0.15 seconds and fades to 0 in another 0.3, after which
        // the mask is switched off.
        _flash = Tween.Sequence(mask.Node)
            .Add(mask.TintTo(Colour.White.WithAlpha(0.3f), 0.15f))
            .Add(mask.TintTo(Colour.White.WithAlpha(0), 0.3f))
            .Then(() => mask.Node.Active = false);
    }

    internal void Join(Piece group, Node shadowRegion)
    {
        piece = group;
        Node.MoveUnder(group.Node, stayInPlace: true);
        // A tile joins again when a larger group absorbs its own. Its shadow is in the region by
        // then, and only the parent changes.
        if (shadowOffset is not null)
            return;
        // Measured while the shadow is still a child of the tile, before the move below.
        shadowOffset = _shadow.Node.Position - Node.Position;
        _shadow.Node.MoveUnder(shadowRegion, stayInPlace: true);
    }

    protected override void OnFirstFrame() => Run(TurnAtRandom());

    /// <summary>
    /// A joined tile's shadow is no longer its child, so a drag of the group would leave it behind
    /// without this.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (shadowOffset is { } offset)
            _shadow.Node.Position = Node.Position + offset;
    }

    IEnumerable<Wait> TurnAtRandom()
    {
        yield return Wait.EndOfFrame;
        if (UserProfileConstants.RotatePieces)
            RotateTile(Rng.Range(0, 4), rotationAtStart: true);
    }
}
