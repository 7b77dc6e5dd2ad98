/*
 * Buttons that differ only in the action they hand to their base constructor. MyButton subscribes
 * OnButtonClick to the node's Button on the first frame; a click then plays the sound and runs the
 * action. Managers and settings are looked up inside the lambdas, so at the click and not when the
 * button is built.
 */
namespace Mosswyn.Game;

/// <summary>The click, then one action.</summary>
public abstract class ActionButton(Action action) : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        action();
    }
}

/// <summary>
/// The dialog type is captured once; subclasses only choose it, and all of them replace the current
/// dialog.
/// </summary>
public class ButtonOpenDialog(DialogType dialogType)
    : ActionButton(() => DialogController.instance.ShowDialog(dialogType, DialogShow.REPLACE_CURRENT));

public sealed class ButtonCoins(DialogType dialogType) : ButtonOpenDialog(dialogType);

public sealed class ButtonPause() : ButtonOpenDialog(DialogType.Pause);

public sealed class ButtonExitDialog() : ActionButton(() => DialogController.instance.CloseCurrentDialog());

/// <summary>
/// Derives from ActionButton directly because it opens over the current dialog, where
/// ButtonOpenDialog would replace it.
/// </summary>
public sealed class ButtonOpenDailyBonuses()
    : ActionButton(() => DialogController.instance.ShowDialog(DialogType.DailyBonus, DialogShow.OVER_CURRENT));

public sealed class ButtonRate() : ActionButton(CUtils.RateGame);

public sealed class ButtonMoreGames() : ActionButton(() => CUtils.OpenLink(App.Settings.DeveloperPageUrl));

public sealed class ButtonFacebookPage(string facebookPageID) : ActionButton(() => CUtils.LikeFacebookPage(facebookPageID));

public sealed class ButtonRateApp() : ActionButton(() =>
{
    /// <summary>
    /// Recorded at the click, before the store page opens, so it does not depend on a rating being
    /// given.
    /// </summary>
    Store.SetInt(UserProfileConstants.hasRatedAppPref, UserProfileConstants.hasRatedAppValue);
    CUtils.OpenLink(App.Settings.AndroidStoreUrl);
});

public sealed class ButtonPlay(SceneName sceneName = SceneName.Home, bool useScreenFader = true) : ActionButton(() =>
{
    if (useScreenFader)
        GeneralContext.GameManagers.ScenesManager.LoadWithFade(sceneName);
    else
        GeneralContext.GameManagers.ScenesManager.Load(sceneName);
});

public sealed class ButtonReplay(bool showConfirmDialog) : ActionButton(() =>
{
    var scenes = GeneralContext.GameManagers.ScenesManager;
    /// <summary>
    /// With confirmation, Reload is only handed to the dialog as a callback; without it, the scene
    /// reloads within the click.
    /// </summary>
    if (showConfirmDialog)
        DialogController.instance.ShowYesNoDialog(null, Texts.Get("Common/replay"), scenes.Reload, null, DialogShow.STACK);
    else
        scenes.Reload();
});
