/*
 * Builds the managers once per run and gives static access to them. CreateContext checks the
 * stored version, runs both passes, raises OnContextInit and starts the connection polling; Update
 * then passes frames on.
 */
namespace Mosswyn.Game;

/// <summary>The way in to the running game's managers.</summary>
public static class GeneralContext
{
    const string VersionKey = "CurrentVersionNumber";
    /// <summary>
    /// Any difference from the stored number, higher or lower, empties the whole store at the next
    /// start.
    /// </summary>
    const int _numberVersion = 260;

    static readonly OneListener _onContextInit = [];

    public static event Action OnContextInit { add => _onContextInit.Add(value); remove => _onContextInit.Remove(value); }

    public static bool IsInit { get; private set; }

    static GameManagersContexts? _gameManagers;

    /// <summary>Read only once <see cref="IsInit"/>: before start-up has made them there is nothing to read.</summary>
    public static GameManagersContexts GameManagers => _gameManagers ?? throw new MissingWiringException(
        $"The {nameof(GameManagersContexts)} is read before start-up made it, in the scene \"{Scenes.ActiveName}\".");

    public static void CreateContext(Node owner)
    {
        if (Store.GetInt(VersionKey) != _numberVersion)
        {
            Store.DeleteAll();
            // Written after the deletion, which would otherwise remove it and cause another wipe
            // next time.
            Store.SetInt(VersionKey, _numberVersion);
        }
        if (IsInit)
            return;
        // Set before the work below, so that a call made during it returns early.
        IsInit = true;
        var behaviour = owner.Get<ApplicationBehaviour>() ?? owner.Add(new ApplicationBehaviour());
        _gameManagers = new GameManagersContexts(behaviour);
        GameManagers.Initialize();
        // Must come before StartCheckingInternet, which runs its polling routine on this object.
        GameManagers.ApplicationBehaviourManager.MonoObject = behaviour;
        _onContextInit.Invoke();
        GameManagers.InternetManager.StartCheckingInternet();
    }

    /// <summary>
    /// Frames already pass while the connection check is running, so missing managers are simply
    /// skipped.
    /// </summary>
    public static void Update() => _gameManagers?.ApplicationBehaviourManager.Update();
}
