/*
 * Turns typed strings, keys and pointer positions into edits of a text's value and moves of its
 * caret. The selection runs between _caret, the end that moves, and _anchor, the end that stays;
 * when they are equal nothing is selected. Typing, pasting, cutting and deleting all go through
 * Type, which replaces the selection and then calls MoveCaret, which slides the text to keep the
 * caret in view. Focus is not stored here but in the stage's input, so one field at most holds it.
 */
namespace Mosswyn.Platform;

/// <summary>Edits a <see cref="Text"/> that is stretched over a masked area below its node.</summary>
public sealed class InputField(Text text, bool multiline = false) : Control, IDragTarget, IWheelTarget
{
    const float BlinkSeconds = 0.53f;

    readonly CaretView _view = new(text);
    int _caret;
    int _anchor;
    float _touchedAt;

    /// <summary>Raised for typing and for a change by code alike.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a one-line field.</summary>
    public event Action<string>? Submitted;

    /// <summary>Escape took the caret away. The field keeps the key, so what it opened closes here.</summary>
    public event Action? Escaped;

    /// <summary>The field lost the caret, for any reason.</summary>
    public event Action<string>? EditingEnded;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>
    /// Limits what Type lets in; a longer value set through Value is not cut.
    /// </summary>
    public int MaxLength { get; init; } = 100_000;

    public string Value
    {
        get => text.Value;
        set
        {
            if (value == text.Value)
                return;
            text.Value = value;
            Placeholder?.Active = value.Length == 0;
            (_caret, _anchor) = (Math.Min(_caret, value.Length), Math.Min(_anchor, value.Length));
            if (!HasFocus)
                text.Node.Offset = Vector2.Zero;
            // Raised last, so that a handler finds the caret and anchor already inside the new
            // value.
            Changed?.Invoke(value);
        }
    }

    public bool HasFocus => Stage.Current.Input.Focus == this;

    (int Start, int End) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    public void Focus()
    {
        if (HasFocus || !CanAct || !IsRunning)
            return;
        var stage = Stage.Current;
        // The former holder goes first, since its Blur clears both the focus and WantsText, which
        // are set just below.
        stage.Input.Focus?.Blur();
        stage.Input.Focus = this;
        stage.Host.WantsText = true;
        MoveCaret(Value.Length, select: false);
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        Stage.Current.Input.Focus = null;
        Stage.Current.Host.WantsText = false;
        _view.Show(null, default);
        // By now the focus is cleared, so a handler may give it to another field without this one
        // taking it away again.
        EditingEnded?.Invoke(Value);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        // Read before Focus, which moves the caret to the end and may slide the text, putting
        // another character under the pointer.
        var index = IndexUnder(pointer);
        Focus();
        if (HasFocus)
            MoveCaret(index, select: false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (HasFocus)
            MoveCaret(IndexUnder(pointer), select: true);
    }

    public bool OnWheel(float notches)
    {
        var hidden = ((IContentSize)text).HeightFor(text.Node.Width) - text.Node.Height;
        if (!multiline || hidden <= 0)
            return false;
        text.Node.Offset = new(0, Math.Clamp(text.Node.Offset.Y - notches * 3 * text.LineHeight, 0, hidden));
        return true;
    }

    protected override void OnCreated()
    {
        (text.Wraps, text.MinScale, text.Align) = (multiline, 1, Align.Start);
        text.VerticalAlign = multiline ? Align.Start : Align.Centre;
        text.Scrolls = true;
        text.Node.Add(_view);
        Placeholder?.Active = Value.Length == 0;
    }

    protected override void OnFrame()
    {
        // Even spans since the last caret move show the caret: at 0.3 s the quotient is 0 and it
        // shows, at 0.6 s it is 1 and it hides. A caret that has just moved is thus visible.
        if (HasFocus)
            _view.Show((int)((Clock.RealTime - _touchedAt) / BlinkSeconds) % 2 == 0 ? _caret : null, Selection);
    }

    protected override void OnDisabled() => Blur();

    internal void Type(string typed)
    {
        var clean = string.Concat(typed.ReplaceLineEndings(multiline ? "\n" : " ").Where(c => c == '\n' || !char.IsControl(c)));
        var (start, end) = Selection;
        // The selection's room is free again: with a limit of 10, 9 characters and 3 of them
        // selected, 4 may come in. A value already over the limit gives a negative room, clamped
        // to 0, so deleting still works.
        clean = clean[..Math.Clamp(MaxLength - (Value.Length - (end - start)), 0, clean.Length)];
        Stage.Current.Guard(() => Value = string.Concat(Value.AsSpan(0, start), clean, Value.AsSpan(end)));
        MoveCaret(start + clean.Length, select: false);
    }

    /// <summary>False lets the key go on to code that polls.</summary>
    internal bool HandleKey(Key key, Modifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(Modifiers.Shift), modifiers.HasFlag(Modifiers.Control));
        var (start, end) = Selection;
        var stage = Stage.Current;
        switch (key)
        {
            case Key.Escape:
                stage.Guard(Blur);
                stage.Guard(Escaped);
                break;
            case Key.Enter when multiline:
                Type("\n");
                break;
            // Unheard, it goes on to press the form's main button.
            case Key.Enter:
                // Read before the handlers run, as one of them may unsubscribe.
                var heard = Submitted is not null;
                stage.Guard(() => Submitted?.Invoke(Value));
                stage.Guard(Blur);
                return heard;
            case Key.Tab:
                stage.Guard(() => Neighbour(shift ? -1 : 1).Focus());
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, so that
                // Type removes it. At either end the selection stays empty and the value
                // unchanged.
                if (start == end)
                    MoveCaret(Beside(key == Key.Delete ? 1 : -1), select: true);
                Type("");
                break;
            case Key.Left or Key.Right:
                var step = key == Key.Right ? 1 : -1;
                // Without Shift a selection collapses to its edge: from 2 to 5, Left goes to 2 and
                // Right to 5, wherever the caret was.
                MoveCaret(start == end || shift ? Beside(step) : step > 0 ? end : start, shift);
                break;
            case Key.Up or Key.Down:
                MoveCaret(text.IndexAt(CaretMiddle + new Vector2(0, key == Key.Up ? text.LineHeight : -text.LineHeight)), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(text.IndexAt(CaretMiddle with { X = key == Key.End ? 1e6f : -1e6f }), shift);
                break;
            case Key.A when control:
                _anchor = 0;
                MoveCaret(Value.Length, select: true);
                break;
            case Key.C or Key.X when control && start < end:
                stage.Host.Clipboard = Value[start..end];
                if (key == Key.X)
                    Type("");
                break;
            case Key.V when control:
                Type(stage.Host.Clipboard);
                break;
        }
        return true;
    }

    /// <summary>The field before or after this one on the screen, in the order that the form reads.</summary>
    InputField Neighbour(int step)
    {
        var fields = Stage.Current.Root.FindAll<InputField>().Where(field => field.IsRunning && field.CanAct).ToList();
        // Adding the count keeps the remainder from going negative: of 3 fields, a step back from
        // 0 gives 2.
        return fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
    }

    Vector2 CaretMiddle => text.PositionOf(_caret) - new Vector2(0, text.LineHeight / 2);

    int IndexUnder(PointerEvent pointer) => text.IndexAt(text.Node.FromScreen(pointer.Position).GetValueOrDefault());

    int Beside(int step)
    {
        var index = Math.Clamp(_caret + step, 0, Value.Length);
        // Never stops inside a surrogate pair: from 1, before a pair, a step right lands on 2 and
        // goes on to 3.
        return index < Value.Length && char.IsLowSurrogate(Value[index]) ? index + step : index;
    }

    void MoveCaret(int index, bool select)
    {
        _caret = Math.Clamp(index, 0, Value.Length);
        if (!select)
            _anchor = _caret;
        _touchedAt = Clock.RealTime;
        // Slide the text so that the caret stays in view.
        var view = text.Node.LocalRect;
        var top = text.PositionOf(_caret);
        // Least and most are the offsets that put the caret at the left and bottom edges, and at
        // the right and top. In a view from 0 to 200, a caret 2 wide at 250 needs an offset of -52
        // or less.
        var least = new Vector2(view.Left - top.X, view.Bottom - top.Y + text.LineHeight);
        var most = new Vector2(view.Right - top.X - CaretView.Width, view.Top - top.Y);
        var offset = Vector2.Min(most, Vector2.Max(least, text.Node.Offset));
        text.Node.Offset = multiline ? new(0, Math.Max(0, offset.Y)) : new(Math.Min(0, offset.X), 0);
    }
}
