namespace Mosswyn.Platform;

/// <summary>A node that sizes and places its active children itself, all but the floating ones.</summary>
public abstract class Layout(string name, float gap, Edges padding) : Node(name)
{
    public float Gap { get; set => SetLayout(ref field, value); } = gap;

    public Edges Padding { get; set => SetLayout(ref field, value); } = padding;

    private protected override bool ArrangesChildren => true;

    private protected List<Node> Slots() => ChildList.FindAll(static child => child.TakesASlot);

    private protected float GapsBetween(int count) => Gap * Math.Max(0, count - 1);

    private protected static float Lead(Align align, float spare) => align switch
    {
        Align.Centre => spare / 2,
        Align.End => spare,
        _ => 0,
    };

    /// <summary>Replaces the lengths of the growing children by their shares of what the others leave.</summary>
    private protected float[] Share(List<Node> slots, Func<Node, float> preferred, float room)
    {
        var lengths = slots.Select(child => child.Grow > 0 ? 0 : preferred(child)).ToArray();
        var spare = Math.Max(0, room - GapsBetween(slots.Count) - lengths.Sum());
        var shares = slots.Sum(child => child.Grow);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (slots[i].Grow > 0)
                lengths[i] = spare * slots[i].Grow / shares;
        }
        return lengths;
    }
}
