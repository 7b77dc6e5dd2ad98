namespace Mosswyn.Game.Spare;

public static class LoadAndGeneratePiecesSecondVariant
{
    /// <summary>Cuts a picture into the plain rectangles of a difficulty. The caller disposes their textures.</summary>
    public static List<Sprite> GeneratePieces(Texture image, int diffIndex) =>
        GridTile.Load(diffIndex).tileRects.ConvertAll(rect => new Sprite(image.Cropped(rect, (int)rect.width, (int)rect.height)));
}
