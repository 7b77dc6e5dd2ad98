namespace Mosswyn.Game;

/// <summary>Has the content documents fetched once in a run, through <see cref="ContentDocuments"/>, and holds what they say.</summary>
public sealed partial class ShopData : Component
{
    const string MainDocumentPath = "/media/public/JigSaw/main.json";
    const string AdvertsOff = "1.3.7";

    List<PackData> _promoDocument = [];
    Routine _loading = null!;

    public static ShopData instance { get; private set; } = null!;

    /// <summary>Each of these is null until its document has been read.</summary>
    public MainDatas? MainData { get; private set; }

    public List<CategoryPack>? categoriesList { get; private set; }

    public List<PackData>? packList { get; private set; }

    public List<PackData>? promoPackList { get; private set; }

    public List<CacheShopPackData> CachedShopPacks { get; } = [];

    public DateTime CurrentDateTime { get; private set; }
    public List<DateTime> dateTimes { get; private set; } = [];

    /// <summary>One slot for each of <see cref="dateTimes"/>.</summary>
    public PhotoData?[] photoDatas { get; } = new PhotoData?[DaysBack + 1 + DaysAhead];

    /// <summary>The daily puzzles are either ready, or will not come in this run.</summary>
    public bool DailyIsSettled => GameData.DailyMenuIsReady || !_loading.IsRunning;

    protected override void OnCreated()
    {
        if (!this.KeepFirst(instance))
            return;
        instance = this;
        _loading = Run(LoadContent());
    }

    IEnumerable<Wait> LoadContent()
    {
        // Before the poll's first answer the verdict is "disconnected", and yesterday's copy would be used for ever.
        yield return Wait.Until(() => GeneralContext.IsInit && GeneralContext.GameManagers.InternetManager.HasAnswered);
        var offline = GeneralContext.GameManagers.InternetManager.NetworkAvailable == eNetworkState.Disconnected;
        var url = App.Settings.ContentHost + MainDocumentPath;
        // Today's copy is of the host it came from: another one's would hide what the new host says until tomorrow.
        var key = $"{StoredDate.Write(Clock.Today)} {url}";
        yield return Wait.For(ContentDocuments.Load(new ContentDocument<MainDatas>(ContentDocuments.MainFile, url, key)
        {
            // A copy from a later day was fetched while the clock ran ahead; trusting it would freeze the content.
            IsCurrent = stored => offline ? stored is { Length: > 0 } : stored == key,
            IsUsable = main => !string.IsNullOrEmpty(main.cat) && !string.IsNullOrEmpty(main.packs_json),
            Complain = problem => Log.Warning("Main.json is corrupted or not available: " + problem),
            Use = main => MainData = main,
        }));
        if (MainData is null)
            yield break;
        CUtils.ShowAdsInfoFromServer = MainData.ads != AdvertsOff;
        CheckDailyPriorities();
        Run(LoadShop(MainData));
        yield return Wait.For(PrepareDailyPuzzleData(MainData));
    }

    IEnumerable<Wait> LoadShop(MainDatas main)
    {
        yield return Wait.For(ContentDocuments.Load(new ContentDocument<Categories>(ContentDocuments.CategoriesFile, main.cat, main.cat_md5)
        {
            IsUsable = document => document.categories.Count > 0,
            Complain = problem => Log.Info("Cat.json is corrupted or not available: " + problem),
            Use = document => categoriesList = document.categories,
        }));
        if (categoriesList is null)
            yield break;
        yield return Wait.For(ContentDocuments.Load(PackDocument(ContentDocuments.PacksFile, main.packs_json, main.packs_md5,
            "Json content is empty or incorrect format", ParsePacks)));
    }

    void ParsePacks(PackDatas document)
    {
        packList = [];
        foreach (var pack in OnSale(document.packDatas))
        {
            if (categoriesList!.Find(category => category.id == pack.category) is { } category)
                packList.Add(pack with { category = category.name });
            else
                Log.Warning($"The pack \"{pack.name}\" is skipped: there is no category \"{pack.category}\".");
        }
        UserProfileConstants.CategoriesNames = [.. packList.Select(pack => pack.category).Distinct()];
    }

    /// <summary>
    /// A pack's name is its collection and the keys of its saves, so one that the game's own collections or an earlier pack
    /// already have would mix their pictures and progress up, and once bought could not be told apart.
    /// </summary>
    static List<PackData> OnSale(List<PackData> packs)
    {
        HashSet<string> taken = [.. GameData.OwnCategoryNames];
        List<PackData> sold = [];
        foreach (var pack in packs)
        {
            if (taken.Add(pack.name))
                sold.Add(pack);
            else
                Log.Warning($"The pack \"{pack.name}\" is skipped: a collection of the game or another pack has that name.");
        }
        return sold;
    }

    static ContentDocument<PackDatas> PackDocument(string file, string? url, string? key, string warning, Action<PackDatas> use) =>
        new(file, url, key)
        {
            IsUsable = document => document.packDatas.Count > 0,
            Complain = problem =>
            {
                Log.Info(problem);
                Log.Warning(warning);
            },
            Use = use,
        };
}
