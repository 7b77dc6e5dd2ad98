namespace Mosswyn.Game;

/// <summary>The two nodes that hold the board views: one on the table, and one drawn over the trays.</summary>
public sealed class PieceLayers(Node table, Node air)
{
    int _raised;

    public Node Table => table;
    public Node Air => air;

    /// <summary>Of a piece without its tabs. All shadows fall by the same share of it, so those of a group line up.</summary>
    public float CellHeight { get; set; }

    internal int NextRank() => ++_raised;
}
