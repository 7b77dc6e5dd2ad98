/*
 * InitPoints spreads the pages evenly over scroll positions 0 to 1, and until it has run page
 * requests are ignored. Every page change goes through GoTo, which sets index and target and
 * updates the indicators, the title, the listeners and the item scales. A glide is then carried
 * out by OnFrame while lerp is true; otherwise the position jumps. Dragging clears lerp so that
 * the glide does not pull against the finger, and the end of the drag picks the page: the nearest
 * after a slow drag, one further along after a flick.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Makes the scroll view of its node a paged one: after every drag the content glides to a page.</summary>
public sealed class SnapScrollRect : Component, IDragTarget
{
    const float LongestFlickSeconds = 0.15f;
    const float CoastSeconds = 0.1f;
    const float StayingShareOfAStep = 0.2f;
    const float Arrived = 1e-4f;

    ScrollView scroll = null!;
    float stepSize;
    float target;
    float beginDragTimer;
    int direction;

    public event Action<int>? onPageChanged;

    public int screens { get; set; }
    public int speed { get; init; } = 10;
    public List<Node> indicators { get; init; } = [];
    public Text? tabName { get; init; }
    public string tabNamePrefix { get; init; } = "";
    public ScaleItem scaleItem { get; init; } = new();

    public IReadOnlyList<float> points { get; private set; } = [];
    public int index { get; private set; }
    public bool lerp { get; private set; }

    /// <summary>
    /// Reads and writes just one axis, the horizontal one if the view scrolls that way, and leaves
    /// the other untouched.
    /// </summary>
    float Position
    {
        get => scroll.Horizontal ? scroll.Position.X : scroll.Position.Y;
        set => scroll.Position = scroll.Horizontal ? scroll.Position with { X = value } : scroll.Position with { Y = value };
    }

    public void InitPoints(int count)
    {
        screens = count;
        // Five pages give a step of 0.25 and points 0, 0.25, 0.5, 0.75 and 1. A single page gets
        // step 0, which avoids a division by zero.
        stepSize = count > 1 ? 1f / (count - 1) : 0;
        points = [.. Enumerable.Range(0, count).Select(page => stepSize * page)];
    }

    public void MoveToPage(int page) => GoTo(page, glide: true);

    public void SetPage(int page) => GoTo(page, glide: false);

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    public bool OnDragBegin(PointerEvent pointer)
    {
        beginDragTimer = Clock.Time;
        return true;
    }

    public void OnDrag(PointerEvent pointer) => lerp = false;

    public void OnDragEnd(PointerEvent pointer)
    {
        if (Clock.Time - beginDragTimer > LongestFlickSeconds)
        {
            // A view that scrolls on neither axis has no position to judge by, so it stays on its
            // page.
            MoveToPage(scroll.Horizontal || scroll.Vertical ? NearestPage(Position) : index);
            return;
        }
        // Content moving right uncovers earlier pages, so a positive velocity means going back;
        // zero counts as forward.
        direction = scroll.Velocity.X > 0 ? -1 : 1;
        // The position is read inside the callback, after the content has coasted for a moment, so
        // a harder flick can carry further.
        Timer.Schedule(this, CoastSeconds, () => MoveToPage(PageAhead(Position)));
    }

    protected override void OnCreated()
    {
        scroll = Node.Get<ScrollView>()!;
        // A page count set before creation is turned into points here; otherwise InitPoints must
        // be called.
        if (screens != 0)
            InitPoints(screens);
    }

    protected override void OnFrame()
    {
        if (!lerp)
            return;
        // The fraction is capped at 1 so that a long frame cannot overshoot the target.
        var next = float.Lerp(Position, target, Math.Clamp(scroll.Elasticity * speed * Clock.Delta, 0, 1));
        // Each step covers only a share of what is left, so the last 0.0001 is closed by setting
        // the target itself.
        lerp = Math.Abs(target - next) > Arrived;
        Position = lerp ? next : target;
    }

    void Turn(int pages)
    {
        MoveToPage(index + pages);
        Sound.instance.PlayButton();
    }

    void GoTo(int page, bool glide)
    {
        if (points.Count == 0)
            return;
        // Pages out of range go to the nearest end: of five pages, 7 becomes 4 and -1 becomes 0.
        // Listeners are called even if the page stays the same.
        index = Math.Clamp(page, 0, points.Count - 1);
        (target, lerp) = (points[index], glide);
        if (!glide)
            Position = target;
        for (var i = 0; i < indicators.Count; i++)
            indicators[i].Active = i == index;
        tabName?.Value = FormattableString.Invariant($"{tabNamePrefix}{index + 1}");
        onPageChanged?.Invoke(index);
        if (scaleItem.enabled)
            ScaleItems(glide);
    }

    void ScaleItems(bool gradually)
    {
        foreach (var (i, item) in scroll.Content.Index())
        {
            var scale = i == index ? scaleItem.scaleTo : scaleItem.scaleNormal;
            // A scale tween still running from the last page change would work against the new
            // one.
            item.StopTweens();
            if (gradually)
                item.ScaleTo(scale, scaleItem.time);
            else
                item.Scale = new(scale);
        }
    }

    /// <summary>
    /// At position 0.4 with five pages, page 2 at 0.5 is nearest; on a tie the lower page wins.
    /// </summary>
    int NearestPage(float position) =>
        points.Count == 0 ? index : points.Index().MinBy(page => Math.Abs(page.Item - position)).Index;

    /// <summary>The first page beyond the position, unless the flick barely left a page next to the current one.</summary>
    int PageAhead(float position)
    {
        if (points.Count < 2)
            return index;
        // Walks from the current page in the flick's direction. With five pages, index 1 and
        // direction 1, position 0.35 gives page 2, as 0.25 lies behind by 0.1; position 0.27 is
        // within 0.05 of page 1 and stays there.
        for (var i = index; i >= 0 && i < points.Count; i += direction)
        {
            var ahead = (points[i] - position) * direction;
            if (ahead > 0 || (Math.Abs(i - index) <= 1 && Math.Abs(ahead) < StayingShareOfAStep * stepSize))
                return i;
        }
        // The content has passed the last point on that side, so the end page is taken.
        return direction > 0 ? points.Count - 1 : 0;
    }
}
