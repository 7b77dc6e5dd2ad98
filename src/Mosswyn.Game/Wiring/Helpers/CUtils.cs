namespace Mosswyn.Game;

public static partial class CUtils
{
    /// <summary>Set once the player has been sent to rate the game.</summary>
    public const string RatedKey = "rate_game";

    /// <summary>The content server's advert switch; off until its main document has been read.</summary>
    public static bool ShowAdsInfoFromServer { get; set; }

    public static bool AllInformationGotFromServer { get; set; }

    /// <summary>Both ends included.</summary>
    public static List<DateTime> ListAllDates(DateTime from, DateTime to) =>
        [.. Enumerable.Range(0, Math.Max(0, (to - from).Days + 1)).Select(days => from.AddDays(days))];

    public static string ToTitleCase(string text) => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text.ToLowerInvariant());

    /// <summary>Scrolls a child of the content as near to the middle of the view as the ends allow.</summary>
    public static void ShowChildInScrollView(ScrollView view, int index)
    {
        var content = view.Content;
        if (content.Children.Count == 0)
            return;
        view.Node.UpdateLayout();
        var child = content.Children[Math.Clamp(index, 0, content.Children.Count - 1)];
        var wanted = content.ToLocal(child.Bounds.Centre) - content.LocalRect.Min - view.Node.Size / 2;
        view.Position =
            Vector2.Clamp(wanted / Vector2.Max(content.Size - view.Node.Size, Vector2.One), Vector2.Zero, Vector2.One);
    }

    /// <summary>
    /// Whether the pointer lies within the node's rectangle, whatever covers it. The pointer's router has already found
    /// what lies on top.
    /// </summary>
    public static bool IsPointerOverUIObject(Node? node) =>
        node is { IsActiveInTree: true } && node.ScreenBounds.Contains(Input.Pointer);

    /// <summary>
    /// The translation of a text that a term of the category holds in some language; failing that, the text itself.
    /// </summary>
    public static string FindTranslate(string category, string text)
    {
        // An exact match goes first, or "Cats" would be shown as "Cats and Dogs".
        var term = Find(translation => translation.Equals(text, StringComparison.OrdinalIgnoreCase))
            ?? Find(translation => text.Length > 0 && translation.Contains(text, StringComparison.OrdinalIgnoreCase));
        return term is not null && Texts.Get(term) is { Length: > 0 } translated ? translated : text;

        string? Find(Predicate<string> matches) =>
            Texts.TermsIn(category).FirstOrDefault(term => Texts.Languages.Any(language => matches(Texts.Get(term, language))));
    }

    /// <summary>
    /// Opens a page whose address is put together from settings, or says in a toast that one of them is not set.
    /// </summary>
    public static bool OpenLink(params string[] parts)
    {
        var isSet = !parts.Any(string.IsNullOrWhiteSpace);
        if (isSet)
            Services.Links.Open(string.Concat(parts));
        else
            Toast.instance.ShowMessage(Texts.Get("Common/no-link"));
        return isSet;
    }

    public static void RateGame()
    {
        JobWorker.instance.onLink2Store?.Invoke();
        var packageId = ConfigController.Config?.androidPackageID ?? App.Settings.PackageId;
        OpenLink(App.Settings.StoreHost, "/store/apps/details?id=", packageId);
        CPlayerPrefs.SetBool(RatedKey, true);
    }

    public static void LikeFacebookPage(string pageId)
    {
        OpenLink(App.Settings.SocialPagePrefix, pageId);
        CPlayerPrefs.SetBool("like_page_" + pageId, true);
    }

    public static int IncreaseNumofEnterScene(string sceneName)
    {
        var key = "numof_enter_scene_" + sceneName;
        var count = CPlayerPrefs.GetInt(key) + 1;
        CPlayerPrefs.SetInt(key, count);
        return count;
    }
}
