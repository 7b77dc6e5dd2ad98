namespace Mosswyn.Game;

public sealed partial class PuzzleGenerator_Runtime
{
    /// <summary>For authoring: the pieces' places are measured through the camera and written out, not read.</summary>
    public bool _savePosPiceses { get; set; }

    /// <summary>Where the measured table is written.</summary>
    public string Folder { get; set; } = "Resources";

    PosPicesList GenerateJsonPosPices(int difficulty)
    {
        var camera = GameController.Instance.gameCamera;
        var corners = GridTile.Load(difficulty).tileRects.Select(rect => camera.ScreenToWorld(new(rect.x, rect.y)));
        var table = new PosPicesList { tileRects = [.. corners.Select(corner => new PosPices(corner.X, corner.Y))] };
        table.Save(Folder, difficulty);
        return table;
    }
}
