namespace Mosswyn.Game;

/// <summary>The game's mark on a tile: the window's icon, and the one that the desktop's menus show.</summary>
public static class AppIcon
{
    public static void Draw(SKCanvas canvas, int side)
    {
        using var paint = new SKPaint { IsAntialias = true };
        var tile = SKRect.Create(side, side);
        canvas.DrawRoundRect(tile, side / 5f, side / 5f, paint.Fill(Palette.Pine));
        Logo.Mark.Draw(canvas, SKRect.Inflate(tile, -side / 12f, -side / 12f), paint.Fill(Colour.White), Colour.White);
    }
}
