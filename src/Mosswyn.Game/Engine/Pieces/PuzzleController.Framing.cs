/*
 * Lays a ghost picture behind the puzzle and brings puzzle and camera together. GenerateBackground
 * creates the ghost, and AdjustBackground fits one to the solved layout. AlignWithCameraCenter
 * moves the puzzle to the camera, while FitToScreen moves and zooms the camera to the puzzle; both
 * measure by puzzleBounds, which must be up to date before either is called.
 */
namespace Mosswyn.Game;

// The ghost picture, and putting the puzzle in view.
public sealed partial class PuzzleController
{
    const float BackgroundDepth = 0.2f;

    /// <summary>The picture stays the caller's.</summary>
    public SpriteView? GenerateBackground(Texture? image, bool adjustToPuzzle)
    {
        if (image is null)
        {
            Log.Info("There's no source image passed (or puzzle generated)");
            return null;
        }
        // Grows with the image's width, so a picture with twice the pixels across appears equally
        // wide in the world.
        var pixelsPerUnit = CutMetrics.GhostPixelsPerUnit * image.Width / CutMetrics.PictureSize.X;
        var view = new SpriteView(new Sprite(image) { PixelsPerUnit = pixelsPerUnit });
        var node = new Node(image.Name + "_background") { view }.Tagged(BackgroundTag);
        Node.Add(node);
        node.SendToBack();
        if (adjustToPuzzle)
            node.Scaled(CutMetrics.GhostScale(Prefs.CurrentDiff)).LocalPosition = new(0, 0, BackgroundDepth);
        return view;
    }

    /// <summary>Stretches a ghost picture over the solved puzzle.</summary>
    public void AdjustBackground(SpriteView background)
    {
        var node = background.Node;
        node.MoveUnder(Node);
        node.SendToBack();
        // Goes by the start positions, so it does not matter where the pieces lie now. At least
        // one piece is needed, as Aggregate throws on an empty sequence.
        var solved = pieces.Select(piece => new Rect(piece.startPosition.XY(), piece.transform.Size))
            .Aggregate((a, b) => a.Union(b));
        node.LocalAngle = 0;
        node.Scale = solved.Size / background.Area.Size;
        // Makes up for an origin that is not the ghost's lower left. An area from -2 to 2 over a
        // solved span from 0 to 8 gets scale 2 and position 4, and so covers 0 to 8.
        node.LocalPosition = (solved.Min - background.Area.Min * node.Scale).WithZ(BackgroundDepth);
    }

    public void AlignWithCameraCenter(Camera? camera, bool centerAnchoring, bool changeCameraSize, float cameraSizeTuner)
    {
        camera ??= Camera.Main;
        if (camera is null)
        {
            Log.Info("Please ensure that <i>_camera</i> exists");
            return;
        }
        var centre = camera.Node.Position.XY();
        Node.Position = centerAnchoring ? centre.WithZ() : (centre - puzzleBounds.Centre).WithZ(Node.Position.Z);
        var width = puzzleBounds.Width + 2 * (horizontalAreasSize.X + horizontalAreaOffset.X);
        if (camera.IsOrthographic && changeCameraSize)
            camera.Size = MathF.Ceiling(width / 4) + cameraSizeTuner;
    }

    /// <summary>Zooms until the puzzle is as wide as the view, then shifts the view up or down by the anchor.</summary>
    public void FitToScreen(Camera camera, ScreenAnchor anchor)
    {
        if (anchor == ScreenAnchor.None)
            return;
        var centre = puzzleBounds.Centre;
        camera.Node.Position = centre.WithZ(camera.Node.Position.Z);
        // Relies on the centring just above. A right edge at viewport 0.75 gives the factor 0.5,
        // and one at 1.25 gives 1.5.
        camera.Size *= 1 + (camera.WorldToViewport(puzzleBounds.Max.WithZ()).X - 1) * 2;

        var factor = anchor switch { ScreenAnchor.TopLeft => 1, ScreenAnchor.Center => 0.5f, _ => 0 };
        // Read after the zoom, which changes it. At 0 the puzzle already touches the view's lower
        // edge, and the shift below is zero.
        var bottom = camera.WorldToViewport(puzzleBounds.Min.WithZ()).Y;
        camera.Node.Position -= new Vector3(0, bottom * (centre.Y - factor * puzzleBounds.Bottom) / (0.5f - bottom), 0);
    }
}
