namespace Mosswyn.Game;

/// <summary>Ends when the next scene, whichever it is, has had time for its opening.</summary>
/// <param name="_sceneName">The scene that is expected; only for the log.</param>
public sealed class WaitForSceneLoad(SceneName _sceneName) : ActionBase
{
    const float OpeningSeconds = 5.5f;

    public override string Log => $"{base.Log} {_sceneName}";

    protected override bool Do()
    {
        Scenes.Loaded += OnSceneLoaded;
        return false;
    }

    void OnSceneLoaded(string scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        Timer.Schedule(_managersContexts.ApplicationBehaviourManager.MonoObject, OpeningSeconds, Complete);
    }
}
