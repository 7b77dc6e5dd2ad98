/*
 * Shows the coin balance as a pill and, when it changes, a note with the signed amount. The
 * component sits on the "Amount" label, so Node is the text that ShowBalance rewrites, while the
 * note is a separate child that starts inactive. From the first frame until it is destroyed it
 * listens to CurrencyController, whose events drive both the number and the sliding note.
 */
namespace Mosswyn.Game;

/// <summary>Shows the balance, and slides out a note of each change.</summary>
public sealed class CurrencyBallance : Component
{
    const float NoteDrop = -42;
    const float SlideSeconds = 1;
    const float NoteHeadStart = 0.7f;

    readonly Node _changeInBalanceRect;
    readonly Text _changeInBalanceText;

    CurrencyBallance() => _changeInBalanceRect = new Row(padding: Edges.Of(Space.Small + 2, 2))
    {
        new Canvas(SortingLayer.UI, DialogFrame.Order + 1),
        new Panel { Colour = Palette.Brass, Radius = Space.Round, Elevation = 3 },
        Kit.Words("", TextStyle.Strong).Take(out _changeInBalanceText),
    }.Named("BalanceNote").Inactive();

    /// <summary>A dark pill named "Balance"; its child "Coin" is where flying coins land.</summary>
    public static Node Build()
    {
        var label = new CurrencyBallance();
        return new Row(Space.Small, new Edges(Space.Small, 0, Space.Medium + 2, 0))
        {
            Kit.Plate(Space.Round),
            Kit.Glyph(Icon.Coin, 34).Named("Coin"),
            Kit.Words("", TextStyle.Heading, Palette.Cream).Named("Amount").AtLeast(38).With(label)
                .Holding(label._changeInBalanceRect),
        }.Named("Balance").Tall(Space.Control);
    }

    protected override void OnFirstFrame()
    {
        // The label is built empty and no event has reached it yet, so the stored balance is read
        // once here.
        ShowBalance();
        CurrencyController.onBalanceChanged += ShowBalance;
        CurrencyController.onBalanceIncreased += ShowChange;
        CurrencyController.onBalanceDecreased += ShowChange;
    }

    /// <summary>
    /// SlideNote hides the note only at its end, so a note cut short is put away here.
    /// </summary>
    protected override void OnDisabled() => _changeInBalanceRect.Active = false;

    protected override void OnDestroyed()
    {
        // The events are static and would otherwise keep calling a destroyed component.
        CurrencyController.onBalanceChanged -= ShowBalance;
        CurrencyController.onBalanceIncreased -= ShowChange;
        CurrencyController.onBalanceDecreased -= ShowChange;
    }

    void ShowBalance() => Node.SetText(CurrencyController.GetBalance().ToString(CultureInfo.InvariantCulture));

    void ShowChange(int amount)
    {
        // A gain of 50 reads "+50" and a loss of 50 reads "-50".
        _changeInBalanceText.Value = amount.ToString("+0;-0", CultureInfo.InvariantCulture);
        Run(SlideNote());
    }

    // Out with the new balance, not after it, from where it no longer covers the number.
    IEnumerable<Wait> SlideNote()
    {
        // Starts at -42 * 0.7 = -29.4, leaving 12.6 to slide in 0.3 seconds.
        _changeInBalanceRect.Offset = new(0, NoteDrop * NoteHeadStart);
        _changeInBalanceRect.Active = true;
        _changeInBalanceRect.SlideTo(new(0, NoteDrop), SlideSeconds * (1 - NoteHeadStart)).Eased(Ease.OutQuart);
        yield return Wait.Seconds(2);
        _changeInBalanceRect.SlideTo(Vector2.Zero, SlideSeconds).Eased(Ease.InQuad);
        // Half of the slide's second, by when InQuad has covered a quarter of the way. The note
        // vanishes at about -31.5, before it gets back over the number.
        yield return Wait.Seconds(0.5f);
        _changeInBalanceRect.Active = false;
    }
}
