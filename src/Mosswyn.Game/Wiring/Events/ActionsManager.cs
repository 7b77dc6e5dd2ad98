/*
 * Hands a new action the managers' contexts and starts it, and raises static events through
 * listener lists. The raising methods run each list at once, on the caller's stack.
 */
namespace Mosswyn.Game;

/// <summary>Starts chains of actions, and carries what the screens tell the tutorial.</summary>
public sealed class ActionsManager : BaseManager
{
    /// <summary>
    /// Being static, these lists outlast any one manager, so a subscriber stays listed until it
    /// removes itself. Subscribing the same callback twice still lists it once.
    /// </summary>
    static readonly OneListener _onTermsWasAccept = [];
    static readonly OneListener _onCategoryWasChoosed = [];
    static readonly OneListener _onWasDragInTutorial = [];

    public static event Action OnTermsWasAccept
    {
        add => _onTermsWasAccept.Add(value);
        remove => _onTermsWasAccept.Remove(value);
    }

    public static event Action OnCategoryWasChoosed
    {
        add => _onCategoryWasChoosed.Add(value);
        remove => _onCategoryWasChoosed.Remove(value);
    }

    public static event Action OnWasDragInTutorial
    {
        add => _onWasDragInTutorial.Add(value);
        remove => _onWasDragInTutorial.Remove(value);
    }

    public static void TermsWasAccept() => _onTermsWasAccept.Invoke();

    public static void WasDragInTutorial() => _onWasDragInTutorial.Invoke();

    public void PlayerChooseCategory() => _onCategoryWasChoosed.Invoke();

    /// <summary>
    /// Initialize comes first because the action's Complete passes these contexts on to its
    /// sub-actions.
    /// </summary>
    public void Add(ActionBase action) => action.Initialize(_managersContexts).Start();
}
