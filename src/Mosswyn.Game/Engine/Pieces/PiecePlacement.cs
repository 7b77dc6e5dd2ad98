using System.Text;

namespace Mosswyn.Game;

/// <summary>Where one piece lies, stored as "index/x/y/z/turn|".</summary>
readonly record struct PiecePlacement(int Index, Vector3 Position, float Turn)
{
    public static string Write(IEnumerable<PuzzlePiece> pieces)
    {
        var text = new StringBuilder();
        foreach (var piece in pieces)
        {
            var (at, turn) = (piece.transform.Position, piece.transform.Angle);
            text.Append(CultureInfo.InvariantCulture, $"{piece.Index}/{at.X:G7}/{at.Y:G7}/{at.Z:G7}/{turn:G7}|");
        }
        return text.ToString();
    }

    /// <summary>Skips the items that do not parse.</summary>
    public static IEnumerable<PiecePlacement> Read(string text)
    {
        foreach (var item in Items(text))
        {
            if (item.Split('/') is [var first, _, _, _, _] fields && IndexIn(first) is { } index
                && Array.ConvertAll(fields, NumberIn) is [_, { } x, { } y, { } z, { } turn])
                yield return new(index, new(x, y, z), turn);
        }
    }

    /// <summary>What follows the last bar is no item: it is empty, or was cut off.</summary>
    public static string[] Items(string text) => text.Split('|')[..^1];

    public static int? IndexIn(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var index) ? index : null;

    static float? NumberIn(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : null;
}
