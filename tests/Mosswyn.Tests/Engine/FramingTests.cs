/*
 * Checks on an open puzzle that the ghost picture, the puzzle's bounds and the camera can be
 * brought into line with each other.
 */
using Mosswyn.Game;

namespace Mosswyn.Tests;

public class FramingTests
{
    [Fact]
    public void APuzzleCanBeFittedToTheViewCentredOnItAndCoveredByItsGhost()
    {
        using var game = new TestGame().Returning().Start().OpenPuzzle(wait: false);
        game.Do(() =>
        {
            var (puzzle, camera, ghost) = (GameController.Instance.puzzle!, Camera.Main!, GameController.Instance.background!);
            // Scaled and shifted on purpose, so that the bounds can match again only if
            // AdjustBackground undoes both.
            ghost.Node.Scaled(3).Offset = new(2, 2);
            GameController.Instance.AdjustBackground();
            Assert.InRange(Vector2.Distance(ghost.Bounds.Min, puzzle.puzzleBounds.Min), 0, 0.001);
            Assert.InRange(Vector2.Distance(ghost.Bounds.Max, puzzle.puzzleBounds.Max), 0, 0.001);

            puzzle.FitToScreen(camera, ScreenAnchor.BottomLeft);
            Assert.Equal(1, camera.WorldToViewport(puzzle.puzzleBounds.Max.WithZ()).X, 0.001f);

            // The camera is moved off the origin first, which shows that the puzzle comes to the
            // camera's centre and takes its ghost along.
            camera.Node.Position = new(3, -1, -10);
            puzzle.AlignWithCameraCenter(camera, centerAnchoring: false, changeCameraSize: true, cameraSizeTuner: 0.5f);
            Assert.InRange(Vector2.Distance(ghost.Bounds.Centre, new(3, -1)), 0, 0.001);
            Assert.Equal(5.5f, camera.Size);
        });
    }
}
