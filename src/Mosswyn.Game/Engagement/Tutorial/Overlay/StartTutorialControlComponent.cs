/*
 * Moves the home screen's hints on by time, category choice or skip press, and relays drags on the
 * catcher to static events. On its first frame it finds the overlay above it, subscribes to the
 * game's actions and starts a countdown. When that runs out it leads to Advance or Finish, and the
 * hint that is up is told through OnClick. The events are static, so steps subscribe without a
 * reference to this component, and their listeners are dropped when it is destroyed.
 */
namespace Mosswyn.Game;

/// <summary>The overlay's catcher. On the home screen it also moves the hints on; in a game it only stops the pointer.</summary>
public sealed class StartTutorialControlComponent : Component, IDragTarget
{
    const float _delayChangeStages = 3;
    const float SecondsBeforeSkip = 0.2f;

    static readonly OneListener<PointerEvent?> _onClick = [];
    static readonly OneListener<PointerEvent> _onStartDrag = [];
    static readonly OneListener<PointerEvent> _onDrag = [];
    static readonly OneListener<PointerEvent> _onEndDrag = [];

    TutorialOverlay _overlay = null!;
    SkipTutorial? _skip;
    /// <summary>
    /// Goes from -1 to 0 when the first hint gives way; the countdown and the skip button both read
    /// a negative value as still being on that hint.
    /// </summary>
    int _stepNumber = -1;
    bool _endDrag;
    bool _isFinished;

    /// <summary>The hint that is up has had its turn.</summary>
    public static event Action<PointerEvent?> OnClick { add => _onClick.Add(value); remove => _onClick.Remove(value); }

    public static event Action<PointerEvent> OnStartDrag { add => _onStartDrag.Add(value); remove => _onStartDrag.Remove(value); }

    public static event Action<PointerEvent> OnDrag { add => _onDrag.Add(value); remove => _onDrag.Remove(value); }

    public static event Action<PointerEvent> OnEndDrag { add => _onEndDrag.Add(value); remove => _onEndDrag.Remove(value); }

    static bool IsHome => GeneralContext.GameManagers.ScenesManager.Current == SceneName.Home;

    static TutorialManager Tutorial => GeneralContext.GameManagers.TutorialManager;

    public static void ClearTutorialCanvasesInScene() =>
        Scenes.FindAll<TutorialLift>(includeInactive: true).ForEach(lift => lift.Destroy());

    bool IDragTarget.OnDragBegin(PointerEvent pointer)
    {
        _onStartDrag.Invoke(pointer);
        return true;
    }

    void IDragTarget.OnDrag(PointerEvent pointer) => _onDrag.Invoke(pointer);

    void IDragTarget.OnDragEnd(PointerEvent pointer) => _onEndDrag.Invoke(pointer);

    protected override void OnFirstFrame()
    {
        _overlay = Node.FindAbove<TutorialOverlay>()!;
        if (!UserProfileConstants.HasAcceptedTerms)
            ActionsManager.OnTermsWasAccept += RestartAdvance;
        ActionsManager.OnCategoryWasChoosed += OnCategoryChosen;
        ActionsManager.OnWasDragInTutorial += OnDragged;
        if (IsHome && Tutorial.StageTutorial == 2)
            ShowSkipButton();
        RestartAdvance();
    }

    protected override void OnDestroyed()
    {
        _onClick.RemoveAll();
        _onStartDrag.RemoveAll();
        _onDrag.RemoveAll();
        _onEndDrag.RemoveAll();
        ActionsManager.OnTermsWasAccept -= RestartAdvance;
        ActionsManager.OnCategoryWasChoosed -= OnCategoryChosen;
        ActionsManager.OnWasDragInTutorial -= OnDragged;
    }

    void RestartAdvance()
    {
        // One countdown at a time: a leftover one would move a hint on before its own three
        // seconds were up.
        StopRoutines();
        // It outlives the end while its sheet fades.
        if (!_isFinished)
            Run(AutoChangeStages());
    }

    IEnumerable<Wait> AutoChangeStages()
    {
        // Time spent behind a dialog does not count: two seconds seen, a dialog, then one more
        // second seen make the three.
        yield return Wait.For(_overlay.WhileShown(_delayChangeStages));
        if (!IsHome)
            yield break;
        if (_stepNumber < 0)
        {
            Advance();
        }
        // Past its welcome, part one waits for the player.
        else if (Tutorial.StageTutorial == 2)
        {
            Finish();
            _onClick.Invoke(null);
        }
    }

    void Advance()
    {
        _stepNumber++;
        RestartAdvance();
        _onClick.Invoke(null);
    }

    void Finish()
    {
        // Set before the rest, so that a late event cannot start a countdown on an overlay that is
        // leaving.
        _isFinished = true;
        // The button sits on the overlay's node, which lives on through the fade, so it is taken
        // away separately.
        _skip?.Node.Destroy();
        _overlay.Leave();
        Tutorial.FinishTutorial();
    }

    void OnCategoryChosen()
    {
        RestartAdvance();
        _onClick.Invoke(null);
    }

    void OnDragged()
    {
        // Only the first drag buys a fresh countdown, so constant dragging cannot hold a hint up.
        if (!_endDrag)
            RestartAdvance();
        _endDrag = true;
    }

    void ShowSkipButton()
    {
        _overlay.Node.Add(SkipTutorial.Build().Take(out SkipTutorial skip));
        // Runs on the skip component, so the StopRoutines in RestartAdvance does not cancel this
        // wait.
        skip.Run(skip.InitWhenPressable(SecondsBeforeSkip, Skip));
        _skip = skip;
    }

    // The first press only moves on to the next hint.
    void Skip()
    {
        if (_stepNumber < 0)
        {
            Advance();
            return;
        }
        Finish();
        Menu.Instance?.ActivateControl(true);
    }
}
