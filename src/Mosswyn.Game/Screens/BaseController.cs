/*
 * Runs the shared start of a screen: creation makes sure a GameMaster exists before it sets up the
 * preferences and counts the scene entry, and the first frame saves, announces the scene and
 * starts its music.
 */
namespace Mosswyn.Game;

/// <summary>The base of the home, puzzle and shop screens.</summary>
public abstract class BaseController(string sceneName, Music.Type music = Music.Type.None) : Component
{
    protected static void CountLaunch()
    {
        FacebookLoginDataHolder.SetAppLaunched();
        UserProfileConstants.SetAppLaunched();
    }

    protected override void OnCreated()
    {
        if (GameMaster.instance is null)
            Scenes.Root.Add(GameMaster.Build());
        CPlayerPrefs.UseRijndael();
        CUtils.IncreaseNumofEnterScene(sceneName);
    }

    protected override void OnFirstFrame()
    {
        CPlayerPrefs.Save();
        JobWorker.instance.onEnterScene?.Invoke(sceneName);
        Music.instance.Play(music, 0);
    }

    /// <summary>
    /// Saves on resuming as well as on pausing.
    /// </summary>
    protected override void OnPaused(bool paused) => CPlayerPrefs.Save();
}
