/*
 * Shows and hides a piece of content and, once done, stores a flag for the guide's type in
 * CPlayerPrefs. Show does not consult that flag, so a caller that wants a hint only once must
 * check IsDone.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A hint that remembers having been seen.</summary>
public sealed class Guide(Guide.Type type, Node content, float autoHideAfterTime = Guide.Never) : Component
{
    public const float Never = -1;

    public enum Type
    {
        SwitchBalls,
        TipSkipBall,
        TipSwitchBalls,
    }

    public Type type { get; } = type;
    public Node content { get; } = content;

    public static bool IsDone(Type type) => CPlayerPrefs.GetBool(KeyOf(type));

    public void Show()
    {
        content.Active = true;
        if (autoHideAfterTime != Never)
            Timer.Schedule(this, autoHideAfterTime, Done);
    }

    public void Done()
    {
        content.Active = false;
        CPlayerPrefs.SetBool(KeyOf(type), true);
    }

    /// <summary>
    /// The enum name is part of the key, as in is_guide_TipSkipBall_done, so renaming a member
    /// loses its saved flag.
    /// </summary>
    static string KeyOf(Type type) => $"is_guide_{type}_done";
}
