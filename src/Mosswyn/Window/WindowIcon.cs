using Mosswyn.Game;

namespace Mosswyn.Window;

static class WindowIcon
{
    const int Side = 128;

    public static Texture Paint() => Texture.Paint(Side, Side, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        var tile = SKRect.Create(Side, Side);
        canvas.DrawRoundRect(tile, Side / 5f, Side / 5f, paint.Fill(Palette.Pine));
        Logo.Mark.Draw(canvas, SKRect.Inflate(tile, -Side / 12f, -Side / 12f), paint.Fill(Colour.White), Colour.White);
    });
}
