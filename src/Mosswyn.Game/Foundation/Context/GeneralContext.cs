/*
 * Sets up the game's managers once and hands them out statically. CreateContext checks the stored
 * version number, finds or adds the behaviour on the owner node, initialises the managers and only
 * then raises OnContextInit. Update passes calls on to the behaviour manager, and does nothing
 * while there are no managers.
 */
namespace Mosswyn.Game;

/// <summary>The way in to the running game's managers.</summary>
public static class GeneralContext
{
    const string VersionKey = "CurrentVersionNumber";
    const int _numberVersion = 260;

    static readonly OneListener _onContextInit = [];

    public static event Action OnContextInit { add => _onContextInit.Add(value); remove => _onContextInit.Remove(value); }

    public static bool IsInit { get; private set; }

    /// <summary>Null until <see cref="IsInit"/>, which is only in the start-up scenes.</summary>
    public static GameManagersContexts GameManagers { get; private set; } = null!;

    public static void CreateContext(Node owner)
    {
        // Runs before any manager is built, so none reads settings stored under another number.
        // Changing the number empties the whole store.
        if (Store.GetInt(VersionKey) != _numberVersion)
        {
            Store.DeleteAll();
            Store.SetInt(VersionKey, _numberVersion);
        }
        if (IsInit)
            return;
        IsInit = true;
        var behaviour = owner.Get<ApplicationBehaviour>() ?? owner.Add(new ApplicationBehaviour());
        GameManagers = new GameManagersContexts(behaviour);
        GameManagers.Initialize();
        GameManagers.ApplicationBehaviourManager.MonoObject = behaviour;
        _onContextInit.Invoke();
        GameManagers.InternetManager.StartCheckingInternet();
    }

    public static void Update() => GameManagers?.ApplicationBehaviourManager.Update();
}
