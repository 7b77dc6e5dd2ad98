/*
 * Builds the card for one day of the login bonus and moves it between its looks: claimed, still to
 * come, today's, and opening. Build makes the node tree and attaches the component to it.
 * GrayColor and ActiveColor both pass through Rest, which undoes what an earlier opening left
 * behind. OpenBox then plays over the lit look and reports back through its callback. The rattle
 * and the opening both move the box, so a change of look stops the rattle first.
 */
namespace Mosswyn.Game;

/// <summary>One day's card, with its box.</summary>
public sealed class DailyBonus : Component
{
    const float OpeningSeconds = 1;
    const float BoxSize = 112;

    public const float Height = 206;

    /// <summary>
    /// Indexed by day - 1, so day 5 takes the last entry; a day beyond the list would throw in the
    /// constructor.
    /// </summary>
    static readonly Colour[] Wrappings =
        [Palette.Fern, Colour.Hex(0x4F86A0), Colour.Hex(0xC9703B), Colour.Hex(0x7C5A96), Palette.Berry];

    readonly Node _card;
    readonly Panel _face;
    readonly Text _dayText;
    readonly Node _maskCoin;
    readonly Node _box;
    readonly Node _lid;
    readonly Node _prize;
    readonly Node _rays;
    readonly Node _confetti;
    readonly Node _tick;

    DailyBonus(int day, float width)
    {
        GetNumberDay = day;
        var wrapping = Wrappings[day - 1];
        _card = new Node($"Day{day}")
        {
            (_face = Kit.Well()),
            new Node("Rays") { new Sunburst() }.Sized(width * 1.25f).At(Anchor.Centre, y: 14).As(out _rays),
            Kit.Words("", TextStyle.Heading).Take(out _dayText).At(Anchor.Bottom, y: Space.Medium),
            Kit.Coins(FormattableString.Invariant($"+ {DailyBonusDialog.CoinsOfDay(day)}"), TextStyle.Heading)
                .At(Anchor.Bottom, y: Space.Medium).As(out _maskCoin),
            new Node("Box")
            {
                new FadeGroup(),
                Kit.Glyph(Icon.Coin, 52).As(out _prize),
                Kit.Glyph(GiftArt.Box(wrapping), BoxSize),
                Kit.Glyph(GiftArt.Lid(wrapping), BoxSize).As(out _lid),
            }.Sized(BoxSize).At(Anchor.Bottom, y: 56).As(out _box),
            new Node("Tick") { new Panel { Colour = Palette.Moss, Radius = Space.Round } }
                .Holding(Kit.Glyph(Icon.Check, 18, Palette.Cream))
                .Sized(30).At(Anchor.TopRight, -Space.Small, -Space.Small).As(out _tick),
            new Node("Confetti") { new Canvas(SortingLayer.UI, DialogFrame.Order + 1), new Confetti(40, 620) }.As(out _confetti),
        }.Sized(width, Height);
        // Only the colour is fixed here; Rest sets the width, 3 for today and 0 otherwise, so the
        // border shows on today's card alone.
        _face.Border = Palette.Brass;
    }

    public int GetNumberDay { get; }

    public static Node Build(int day, float width)
    {
        var cell = new DailyBonus(day, width);
        return cell._card.With(cell);
    }

    /// <summary>A day that has been claimed.</summary>
    public void GrayColor() => Rest(taken: true, lit: false);

    /// <summary>A day still to be claimed; today's box rattles.</summary>
    public void ActiveColor(bool isToday)
    {
        // Must come before Run, because Rest stops the component's routines and would end a rattle
        // that had just begun.
        Rest(taken: false, lit: isToday);
        _dayText.Value = Texts.Format("Home/bonus:day_number", GetNumberDay);
        if (isToday)
            Run(Rattle());
    }

    /// <summary>
    /// The squash takes 0.18 s, and the lid has faded 0.55 s after that, at about 0.73 s. The
    /// callback comes from a separate timer at 1 s, so the motion is over by then.
    /// </summary>
    public void OpenBox(Action animFinish)
    {
        StopRattling();
        Tween.Sequence(_box)
            .Add(_box.ScaleTo(new Vector2(1.18f, 0.78f), 0.18f))
            .Call(Burst)
            .Add(_box.ScaleTo(1, 0.35f).Eased(Ease.OutBack));
        Timer.Schedule(this, OpeningSeconds, () =>
        {
            (_maskCoin.Active, _dayText.Node.Active) = (true, false);
            animFinish();
        });
    }

    /// <summary>Nothing to do: a cell is lit for as long as its day can be claimed.</summary>
    public void EnableLight(bool on) { }

    void Burst()
    {
        _confetti.Active = true;
        _lid.SlideTo(new(58, 74), 0.5f).Eased(Ease.OutCubic);
        _lid.TurnBy(-48, 0.5f);
        _lid.FadeTo(0, 0.25f).After(0.3f);
        _prize.SlideTo(new(0, 44), 0.5f).Eased(Ease.OutBack);
        _prize.ScaleTo(1.25f, 0.5f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Takes three combinations: claimed (true, false), today (false, true) and a later day (false,
    /// false). Lid and prize go back to their start as well, since Burst leaves them displaced.
    /// </summary>
    void Rest(bool taken, bool lit)
    {
        StopRattling();
        _box.Get<FadeGroup>()!.Alpha = taken ? 0.5f : 1;
        (_face.Colour, _face.BorderWidth, _face.Elevation) = lit ? (Palette.Pine, 3f, 6f) : (Palette.PaperShade, 0, 0);
        _dayText.Colour = _maskCoin.Find<Text>()!.Colour = lit ? Palette.Cream : Palette.Ink;
        (_maskCoin.Active, _tick.Active, _dayText.Node.Active) = (taken, taken, !taken);
        (_rays.Active, _confetti.Active) = (lit, false);
        (_lid.Offset, _lid.LocalAngle, _lid.GetOrAdd<FadeGroup>().Alpha) = (Vector2.Zero, 0, 1);
        (_prize.Offset, _prize.Scale) = (new(0, -20), Vector2.Zero);
    }

    /// <summary>
    /// The routine goes first, so that it cannot start another wobble; the angle goes last, because
    /// a stopped tween leaves the box tilted.
    /// </summary>
    void StopRattling()
    {
        StopRoutines();
        _box.StopTweens();
        _box.LocalAngle = 0;
    }

    IEnumerable<Wait> Rattle()
    {
        while (true)
        {
            yield return Wait.Seconds(0.7f);
            // Three full swings that die away: at t = 1/12 the sine is 1 and the angle 9 * 11/12 =
            // 8.25; at t = 1 it is 0, so the box ends upright. Linear easing keeps the swings
            // evenly spaced.
            yield return Wait.For(Tween.Value(_box, 0, 1, 0.8f, t => _box.LocalAngle = 9 * (1 - t) * MathF.Sin(t * 3 * MathF.Tau))
                .Eased(Ease.Linear));
        }
    }
}
