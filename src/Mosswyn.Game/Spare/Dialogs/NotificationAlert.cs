/*
 * Switches an alert's node on, starts its animation and schedules the end of that animation.
 * Ending the animation does not deactivate the node; OnHideNotification does that separately.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Pops an alert up for a few seconds when told to.</summary>
public class NotificationAlert : Component
{
    public enum Type
    {
        taskComplete,
    }

    public required Node notificationObj { get; init; }
    public Animator? anim { get; set; }
    public Type alertType { get; init; }
    public float showAnimationTime { get; init; } = 5;

    public void OnAlertNotification()
    {
        notificationObj.Active = true;
        anim?.Set("show", true);
        Timer.Schedule(this, showAnimationTime, OnAlertComplete);
    }

    public void OnAlertComplete()
    {
        // Covers both a missing animator and one that is not running.
        if (anim is { IsRunning: true })
            anim.Set("show", false);
    }

    public void OnHideNotification() => notificationObj.Active = false;

    /// <summary>
    /// Decides whether the alert is visible from the first frame; subclasses can override it, and
    /// here it starts hidden.
    /// </summary>
    protected virtual bool IsNotificationAlertVisible() => false;

    protected override void OnFirstFrame()
    {
        // An animator set beforehand is kept; otherwise the node's own is looked up.
        anim ??= Node.Get<Animator>();
        notificationObj.Active = IsNotificationAlertVisible();
    }
}
