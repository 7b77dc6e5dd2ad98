/*
 * GalleryOpen counts up under the same key that OpensCount reads, then passes the result on
 * through the event.
 */
namespace Mosswyn.Game;

/// <summary>Counts how often the shop has been opened.</summary>
public static class GalleryShopDataHolder
{
    const string Key = "ShopOpensCount";

    static readonly OneListener<int> _onOpenCountChange = [];

    public static event Action<int> OnOpenCountChange
    {
        add => _onOpenCountChange.Add(value);
        remove => _onOpenCountChange.Remove(value);
    }

    public static int OpensCount => Store.GetInt(Key);

    /// <summary>
    /// The argument is evaluated first, so the count is raised before a listener hears of it.
    /// </summary>
    public static void GalleryOpen() => _onOpenCountChange.Invoke(UserProfileConstants.CountUp(Key));
}
