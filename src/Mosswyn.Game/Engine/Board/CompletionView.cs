namespace Mosswyn.Game;

/// <summary>The finished picture, mounted on paper over the dimmed table. It plays in when it is switched on.</summary>
public sealed class CompletionView : Component
{
    const float Mount = 12;

    readonly Node _card;
    readonly Node _heading;
    readonly Node _icon;
    readonly Node _homeButton;
    readonly Image _picture;

    CompletionView(bool portrait, Action onContinue)
    {
        var bands = portrait ? new Edges(Space.Large + Space.Tiny, 210, Space.Large + Space.Tiny, 210) : new(80, 116, 80, 190);
        new Node("CompleteView")
        {
            this,
            new FadeGroup(),
            new Node("BoardOverlay") { new Image { Colour = Palette.Scrim, TakesPointer = true } }.Stretched(),
            new Node("Wall")
            {
                new Node("Card")
                {
                    new AspectFitter(CutMetrics.PictureSize.X / CutMetrics.PictureSize.Y),
                    new Node("Mount") { Kit.Paper() }.Stretched(-Mount),
                    new Node("FinishedImage")
                    {
                        new Image(),
                        Kit.Glyph(Logo.Mark, portrait ? 32 : 64).At(Anchor.BottomRight, -Space.Small, Space.Small)
                            .Inactive().As(out _icon),
                    }.Stretched().Take(out _picture),
                    Kit.Label("Puzzle/complete", TextStyle.Display, Palette.BrassLight)
                        .Along(Side.Top, 64, new Edges(Top: -64 - Mount - Space.Medium)).As(out _heading),
                    Kit.PrimaryButton("Puzzle/home", Icon.Home, onContinue)
                        .At(Anchor.Bottom, y: -Space.Control - Mount - Space.Large).As(out _homeButton),
                }.As(out _card),
            }.Stretched(bands),
            new Node("Confetti") { new Confetti(count: 90, speed: portrait ? 800 : 1500) }.Sized(1),
        }.Stretched().Inactive();
    }

    public Image FinishedImage => _picture;

    /// <summary>Shown only in the picture that is shared.</summary>
    public Node ApplicationIcon => _icon;

    /// <summary>Fills its parent. The button is the way on when no dialog follows, or none is left open.</summary>
    public static Node Build(bool portrait, Action onContinue) => new CompletionView(portrait, onContinue).Node;

    protected override void OnEnabled()
    {
        Node.Get<FadeGroup>()!.Alpha = 0;
        Node.FadeTo(1, 0.35f);
        _card.Scaled(1.12f).ScaleTo(1, 0.5f).Eased(Ease.OutCubic);
        _heading.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack).After(0.1f);
        // Not before the reward is offered, which a stray click would otherwise forfeit.
        _homeButton.Scaled(0).ScaleTo(1, 0.2f).After(MainController.SecondsBeforeDialogs);
    }

    // Flying coins block the pointer, and the button should look it.
    protected override void OnFrame() =>
        _homeButton.Get<Button>()!.Interactable = PopupAnimationsSingleton.instance is not { IsFlying: true };
}
