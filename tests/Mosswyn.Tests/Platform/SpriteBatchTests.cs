/*
 * Draws a board of atlas sprites, plain images and a masked sprite, then reads single pixels to
 * check where each landed and what lies on top.
 */
using SkiaSharp;

namespace Mosswyn.Tests.Platform;

public class SpriteBatchTests
{
    [Fact]
    public void AtlasSpritesKeepTheirPlacesAndTheirOrderAmongMasksAndOtherGraphics()
    {
        using var stage = new TestStage();
        using var atlas = Texture.Paint(48, 24, canvas =>
        {
            using var paint = new SKPaint();
            canvas.DrawRect(4, 4, 16, 16, paint.Fill(SKColors.Red));
            canvas.DrawRect(28, 4, 16, 16, paint.Fill(SKColors.Blue));
        });
        var red = new Sprite(atlas, new(4, 4, 16, 16)) { ClearMargin = 2, PixelsPerUnit = 1 };
        var blue = new Sprite(atlas, new(28, 4, 16, 16)) { ClearMargin = 2, PixelsPerUnit = 1 };
        var board = new Node
        {
            At(-80, new SpriteView(red)),
            At(-80, new Image { Colour = SKColors.Lime }),
            At(-40, new Image { Colour = SKColors.Lime }),
            // More than one batch holds.
            Enumerable.Range(0, 200).Select(_ => At(-40, new SpriteView(red))),
            At(-40, new SpriteView(blue)),
            At(0, new Mask()).Holding(At(10, new SpriteView(red))),
            At(80, new SpriteView(blue)),
        }.Sized(200, 20);
        Scenes.Root.Add(board);

        using var picture = Capture.Of(board, 200, 20);
        using var pixels = SKBitmap.FromImage(picture.Image);
        // The board's centre is at pixel 100. At -80 the image covers the sprite added before it;
        // at -40 the blue sprite covers 200 red ones. The mask spans -8 to 8 and its sprite 2 to
        // 18, so 5 shows red and 14 nothing. The last sprite spans 72 to 88, so 86 is blue and 90
        // empty.
        Assert.Equal(
            [SKColors.Lime, SKColors.Blue, SKColors.Red, SKColors.Empty, SKColors.Blue, SKColors.Empty],
            ((int[])[-80, -40, 5, 14, 86, 90]).Select(x => pixels.GetPixel(100 + x, 10)));

        static Node At(float x, Component look) => new Node { look }.Sized(16).At(Anchor.Centre, x);
    }
}
