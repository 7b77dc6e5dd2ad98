/*
 * Checks that ReadPixels cuts tiles from a picture through the masks of the jigsaw shapes, using a
 * plain green picture so that the expected colour is the same everywhere.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests.Engine.Spare;

public class ReadPixelsTests
{
    [Fact]
    public void TilesTakeThePicturesColourInsideTheirMasks()
    {
        using var stage = new TestStage();
        using var picture = Texture.Paint(2000, 1440, canvas => canvas.Clear(new Colour(0, 1, 0)));
        var (root, time) = (new Node(), new Text());
        var masks = PuzzleMackGrid.Load(3).MackGrid[..2].ConvertAll(shape => shape.ToSprite());
        var reader = new ReadPixels(picture, root, masks, time);
        stage.Add(root.With(reader));
        reader.DoTask();
        stage.Frames();

        var cut = root.Children[1].Get<Tile>()!.ImageTile.Sprite!.Texture!;
        var pixels = cut.GetPixels();
        // Pixels are stored row by row, so this is the middle one, well inside the mask; the
        // transparent ones lie outside it.
        Assert.Equal(new(0, 1, 0), pixels[cut.Height / 2 * cut.Width + cut.Width / 2]);
        Assert.Contains(pixels, pixel => pixel.A == 0);
        Assert.Equal("0.017", time.Value);
    }
}
