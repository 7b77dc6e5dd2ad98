using System.Runtime.InteropServices;

namespace Mosswyn.Platform;

// Drawing only what changed: each graphic remembers how it was drawn, and the parts of the screen where one looks
// otherwise now are drawn again, over the last picture.
sealed partial class Renderer
{
    /// <summary>The parts of the screen that the last picture painted, in pixels, y down.</summary>
    public IReadOnlyList<SKRectI> Painted => _damage.Areas;

    public int NextPicture => _picture + 1;

    /// <param name="keepsLast">Whether the canvas still holds the last picture that this drew, so that only what
    /// changed since needs drawing again.</param>
    public void DrawScreen(SKCanvas canvas, bool keepsLast)
    {
        _canvas = canvas;
        var screen = stage.Screen;
        var background = Camera.Main?.Background ?? Colour.Black;
        var sorted = stage.DrawOrder.Sort();
        var whole = new Rect(0, 0, screen.Width, screen.Height);
        _damage.Start(screen.Width, screen.Height);
        Survey(sorted, new SKMatrix(1, 0, 0, 0, -1, screen.Height, 0, 0, 1), whole);
        if (!keepsLast || background != _background)
            _damage.All();
        // Entries that come or go beneath it would show twice or not at all, even where none of their graphics reach it.
        if (background != _background || !_backdrop.Fits(screen.Width, screen.Height)
            || (_backdrop.End > 0 && (_backdrop.End > sorted.Count || sorted[_backdrop.End - 1].Member != _backdrop.Top)))
            _backdropSpoiled = true;
        _background = background;
        // A fresh canvas is drawn as it always was, from the bottom up, so that it can show whether the shortcuts hold.
        var usesBackdrop = keepsLast && ChooseBackdrop(sorted, whole);
        canvas.ResetMatrix();
        foreach (var area in _damage.Areas)
        {
            canvas.Save();
            canvas.ClipRect(area);
            var fromBackdrop = usesBackdrop && _backdrop.Covers(area);
            if (fromBackdrop)
                _backdrop.Show(canvas, area);
            else
                canvas.Clear(background);
            Paint(new(area.Left, area.Top, area.Width, area.Height), fromBackdrop ? _backdrop.End : 0, int.MaxValue);
            canvas.ResetMatrix();
            canvas.Restore();
        }
    }

    /// <summary>
    /// Gathers the steps of the picture, noting how each graphic looks now, and marks as damaged where one looks otherwise
    /// than in the last picture: where it was, and where it is.
    /// </summary>
    void Survey(List<DrawOrder.Entry> sorted, in SKMatrix flip, Rect screen)
    {
        _picture++;
        _lowestChange = int.MaxValue;
        (_steps, _lastSteps) = (_lastSteps, _steps);
        _steps.Clear();
        _noting = true;
        // Where all around the entries is as it was, an entry with no change of its own gives what it gave last time.
        var around = (Camera.Main is { } camera ? camera.Look : default, screen, stage.DrawOrder.Version);
        _repeats = around == _around;
        _around = around;
        for (var i = 0; i < sorted.Count; i++)
        {
            (_entry, _entryIndex, _entryLooksOtherwise) = (sorted[i], i, false);
            if (_repeats && Repeat(_entry.Member))
                continue;
            var (firstStep, firstShown) = (_steps.Count, _nowShown.Count);
            var node = _entry.Member.Node;
            var view = SKMatrix.Concat(flip, Projection.OfWorld(node));
            if (_entry.Member is SpriteView sprite)
                Gather(sprite, view, screen, FadeGroup.AlphaOf(node));
            else
                Gather(node, view, screen, FadeGroup.AlphaOf(node.Parent), liftedToo: false);
            Keep(_entry.Member, firstStep, firstShown);
        }
        _noting = false;
        foreach (var gone in _shown)
        {
            if (gone.DrawnIn == _picture)
                continue;
            _damage.Add(gone.Drawn.Bounds);
            _lowestChange = 0;
            _backdropSpoiled |= gone.InBackdrop == _backdrop.Build;
        }
        (_shown, _nowShown) = (_nowShown, _shown);
        _nowShown.Clear();
        NoteRestacked();
    }

    /// <summary>
    /// Marks as damaged the graphics that changed places in the draw order while looking as they did, as one brought to
    /// the front or lifted into a canvas of its own does: the fewest of them that leave the rest in the order they had,
    /// so that wherever two of them overlap, one is drawn again.
    /// </summary>
    void NoteRestacked()
    {
        _before.Clear();
        _stepOf.Clear();
        var steps = CollectionsMarshal.AsSpan(_steps);
        var (place, inOrder) = (0, true);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i].Graphic is not { } graphic)
                continue;
            if (graphic.Ranked.Picture == _picture - 1)
            {
                inOrder &= _before.Count == 0 || graphic.Ranked.Place > _before[^1];
                _before.Add(graphic.Ranked.Place);
                _stepOf.Add(i);
            }
            graphic.Ranked = (place++, _picture);
        }
        if (inOrder)
            return;
        var kept = KeptInOrder(_before);
        for (var i = 0; i < _stepOf.Count; i++)
        {
            if (kept[i])
                continue;
            ref var step = ref steps[_stepOf[i]];
            _damage.Add(step.Bounds);
            _lowestChange = Math.Min(_lowestChange, step.Entry);
            _backdropSpoiled |= step.Graphic!.InBackdrop == _backdrop.Build
                || (step.Entry < _backdrop.End && _backdrop.Reaches(step.Bounds));
        }
    }

    /// <summary>Which of some different numbers make up one of their longest rising runs.</summary>
    static bool[] KeptInOrder(List<int> numbers)
    {
        // For each length of run found so far, the position of the smallest number that ends one; and for each position,
        // the one before it in the run that it ends.
        List<int> ends = [];
        var previous = new int[numbers.Count];
        for (var i = 0; i < numbers.Count; i++)
        {
            var (low, high) = (0, ends.Count);
            while (low < high)
            {
                var middle = (low + high) / 2;
                if (numbers[ends[middle]] < numbers[i])
                    low = middle + 1;
                else
                    high = middle;
            }
            previous[i] = low > 0 ? ends[low - 1] : -1;
            if (low == ends.Count)
                ends.Add(i);
            else
                ends[low] = i;
        }
        var kept = new bool[numbers.Count];
        for (var i = ends.Count > 0 ? ends[^1] : -1; i >= 0; i = previous[i])
            kept[i] = true;
        return kept;
    }

    /// <summary>Gives again what an entry gave in the last picture, unless something in it or above it changed since.</summary>
    bool Repeat(Component member)
    {
        if (member.Surveyed is not { } last || last.Picture != _picture - 1 || member.Node.ChangedFor > last.Picture
            || (last.Entry.Layer, last.Entry.Order, last.Entry.Depth) != (_entry.Layer, _entry.Order, _entry.Depth))
            return false;
        var looksOtherwise = false;
        foreach (var graphic in last.Graphics)
        {
            if (!graphic.LooksOtherwise())
                continue;
            graphic.Version++;
            looksOtherwise = true;
        }
        if (looksOtherwise)
        {
            // Asked once a picture: the graphics asked again would say no, and their subtrees would be taken as they were.
            _entryLooksOtherwise = true;
            return false;
        }
        var first = _steps.Count;
        foreach (var step in last.Steps)
            _steps.Add(step with { Entry = _entryIndex, End = step.Mask is null ? step.End : first + step.End });
        foreach (var graphic in last.Graphics)
        {
            graphic.DrawnIn = _picture;
            _nowShown.Add(graphic);
        }
        (last.Picture, last.Entry) = (_picture, _entry);
        return true;
    }

    /// <summary>
    /// Gives again what a subtree of the entry gave in the last picture, unless something in it changed since, or what it
    /// is gathered under: its place on the screen, its clip, its fade or its entry.
    /// </summary>
    bool Repeat(Node node, in SKMatrix view, Rect clip, float alpha, bool liftedToo)
    {
        var last = node.Gathered;
        if (!_repeats || _entryLooksOtherwise || last.Picture != _picture - 1 || node.ChangedFor > last.Picture
            || (last.Entry.Member, last.Entry.Layer, last.Entry.Order, last.Entry.Depth)
                != (_entry.Member, _entry.Layer, _entry.Order, _entry.Depth)
            || last.Alpha != alpha || last.LiftedToo != liftedToo || last.Clip != clip || last.View != view)
            return false;
        var shown = CollectionsMarshal.AsSpan(_shown).Slice(last.FirstShown, last.Shown);
        foreach (var graphic in shown)
        {
            if (!graphic.LooksOtherwise())
                continue;
            graphic.Version++;
            _entryLooksOtherwise = true;
        }
        if (_entryLooksOtherwise)
            return false;
        var (firstStep, firstShown) = (_steps.Count, _nowShown.Count);
        foreach (var step in CollectionsMarshal.AsSpan(_lastSteps).Slice(last.FirstStep, last.Steps))
        {
            _steps.Add(step with
            {
                Entry = _entryIndex,
                End = step.Mask is null ? step.End : step.End + firstStep - last.FirstStep,
            });
        }
        foreach (var graphic in shown)
        {
            graphic.DrawnIn = _picture;
            _nowShown.Add(graphic);
        }
        // Those below it keep what they gave before, and are gathered afresh when this next changes.
        node.Gathered = last with { Picture = _picture, Entry = _entry, FirstStep = firstStep, FirstShown = firstShown };
        return true;
    }

    void Keep(Component member, int firstStep, int firstShown)
    {
        var kept = member.Surveyed ??= new();
        (kept.Picture, kept.Entry) = (_picture, _entry);
        kept.Steps.Clear();
        // A clip's end is kept as counted from the entry's first step, since the entry's steps may start elsewhere next.
        foreach (var step in CollectionsMarshal.AsSpan(_steps)[firstStep..])
            kept.Steps.Add(step.Mask is null ? step : step with { End = step.End - firstStep });
        kept.Graphics.Clear();
        kept.Graphics.AddRange(CollectionsMarshal.AsSpan(_nowShown)[firstShown..]);
    }

    void Note(Graphic graphic, in DrawnLook look)
    {
        if (graphic.DrawnIn == _picture)
            return;
        var shown = graphic.DrawnIn == _picture - 1;
        if (!shown || graphic.Drawn != look)
        {
            if (shown)
                _damage.Add(Clipped(graphic.Drawn.Bounds, graphic.Drawn.Clip));
            _damage.Add(Clipped(look.Bounds, look.Clip));
            _lowestChange = Math.Min(_lowestChange, _entryIndex);
            _backdropSpoiled |= graphic.InBackdrop == _backdrop.Build
                || (_entryIndex < _backdrop.End && _backdrop.Reaches(Clipped(look.Bounds, look.Clip)));
        }
        graphic.Drawn = look;
        graphic.DrawnIn = _picture;
        _nowShown.Add(graphic);
    }

    /// <summary>
    /// Whether to start the damaged areas from a picture of all that lies below the changes. One is painted when a large
    /// part of the screen changes above a still one, as when a dimming sheet fades in or a group of pieces is carried, and
    /// kept for as long as what it shows stays still. A small change that goes on above the same entry, as a pointing hand
    /// bobs or a note fades, gets one of only the part around it, so that the graphics beneath are not drawn again at
    /// every step.
    /// </summary>
    bool ChooseBackdrop(List<DrawOrder.Entry> sorted, Rect screen)
    {
        if (_damage.IsEmpty)
            return false;
        var lowest = _lowestChange;
        var steady = _lastLowestChange >= lowest;
        var again = _lastLowestChange == lowest;
        var returning = _lowestChangeBefore == lowest;
        // A picture drawn whole where nothing changed says nothing of where the changes go on.
        if (lowest != int.MaxValue)
            (_lowestChangeBefore, _lastLowestChange) = (_lastLowestChange, lowest);
        var large = _damage.IsLarge;
        var covered = _damage.Areas.TrueForAll(_backdrop.Covers);
        // A large change that comes once beneath one that goes on, as a button lifted above a dimming sheet as it starts
        // to fade in, leaves a backdrop that holds too little; it is painted again at once where the changes now go on,
        // unless they go back and forth between the two.
        var outgrown = _backdropOnFirstSight && !steady && large && !returning;
        _backdropOnFirstSight = false;
        // Changes that have stayed above it for a while are worth a new one that holds more, and changes that keep
        // going on beyond its part are worth one that reaches them. One beneath it, but out of its reach, leaves it whole.
        var holds = !_backdropSpoiled && _backdrop.End > 0;
        if (holds && !outgrown && (lowest == _backdrop.End || !steady || !(large || again)) && (covered || !again))
            return true;
        var (lastEnd, lastArea) = (_backdrop.End, _backdrop.Area);
        _backdrop.Drop();
        _backdropSpoiled = false;
        if (lowest == 0 || lowest >= sorted.Count || !(large || again))
            return false;
        _backdropOnFirstSight = !again;
        var area = large ? SKRectI.Create((int)screen.Width, (int)screen.Height) : Around(_damage.Areas, screen);
        if (!large && holds && lastEnd == lowest)
            area = SKRectI.Union(area, lastArea);
        var canvas = _canvas;
        _canvas = _backdrop.Begin(stage.Host, canvas, (int)screen.Width, (int)screen.Height, sorted, lowest, area,
            _background);
        Paint(new(area.Left, area.Top, area.Width, area.Height), 0, lowest);
        _canvas.ResetMatrix();
        _backdrop.Finish();
        _canvas = canvas;
        return true;
    }

    /// <summary>The damaged areas with room around them to move in.</summary>
    static SKRectI Around(List<SKRectI> areas, Rect screen)
    {
        var around = areas[0];
        foreach (var area in areas)
            around = SKRectI.Union(around, area);
        around.Inflate(BackdropMargin, BackdropMargin);
        return SKRectI.Intersect(around, SKRectI.Create((int)screen.Width, (int)screen.Height));
    }

    static Rect Clipped(Rect bounds, Rect clip)
    {
        var min = Vector2.Max(bounds.Min, clip.Min);
        return new(min, Vector2.Max(min, Vector2.Min(bounds.Max, clip.Max)) - min);
    }
}
