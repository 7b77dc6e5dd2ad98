/*
 * The first frame starts a routine that waits, builds a node and places it at this one, under it
 * or at the top of the scene.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Builds a node after a delay, once or again and again.</summary>
public sealed class InstantiateObject(Func<Node> gameObj) : Spawner
{
    public bool isChild { get; init; } = true;
    public float delayTime { get; init; }
    public bool repeat { get; init; }
    public bool infinity { get; init; } = true;

    /// <summary>How many more follow the first.</summary>
    public int numRepeat { get; init; }

    public float gapTime { get; init; }

    protected override void OnFirstFrame()
    {
        // A repeat without a gap is refused altogether: not even the first node is built.
        if (repeat && gapTime == 0)
            Log.Error("You must set gap time between each repeat.");
        else
            Run(Spawn());
    }

    IEnumerable<Wait> Spawn()
    {
        // The first node comes in any case; with repeat on, infinity off and numRepeat 2, made
        // runs over 0, 1 and 2, so three are built.
        for (var made = 0; made == 0 || (repeat && (infinity || made <= numRepeat)); made++)
        {
            yield return Wait.Seconds(made == 0 ? delayTime : gapTime);
            PlaceHere(gameObj(), isChild ? Node : null).Scale = Vector2.One;
        }
    }
}
