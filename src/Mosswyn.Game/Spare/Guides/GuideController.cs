/*
 * Passes Show and Done on to the guides of a type, searching the scenes anew for each call so that
 * guides added since are found.
 */
namespace Mosswyn.Game.Spare;

public sealed class GuideController : Component
{
    List<Guide> _guides = [];

    public static GuideController instance { get; private set; } = null!;

    public void Show(Guide.Type type) => Refresh(type).ForEach(guide => guide.Show());

    public void Done(Guide.Type type) => Refresh(type).ForEach(guide => guide.Done());

    /// <summary>
    /// Uses the list from the last Show or Done without a new search, and looks only at the first
    /// guide of the type.
    /// </summary>
    public bool IsShowing(Guide.Type type) => _guides.Find(guide => guide.type == type) is { content.Active: true };

    protected override void OnCreated() => instance = this;

    List<Guide> Refresh(Guide.Type type)
    {
        _guides = Scenes.FindAll<Guide>();
        return _guides.FindAll(guide => guide.type == type);
    }
}
