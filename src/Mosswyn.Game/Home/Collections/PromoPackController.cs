/*
 * Build makes a column that holds only a notice at first. StartLoad, to be called once after that,
 * waits for the shop's list and then appends a sideways scrolling shelf for every five packs, or
 * changes the notice when there is nothing to offer. A click on a pack leaves its name in Prefs
 * and loads the shop scene.
 */
namespace Mosswyn.Game;

/// <summary>Offers the promoted packs that the player does not own yet, five to a row.</summary>
public sealed class PromoPackController : Component
{
    const int _amountOfPacksToShow = 20;
    const int PacksInARow = 5;

    readonly bool _portrait;
    readonly float _shelfHeight;
    Text _notice = null!;

    PromoPackController(bool portrait) => (_portrait, _shelfHeight) = (portrait, ScrollCollection.PromoShelfHeight(portrait));

    static bool HasPacks => ShopData.instance.promoPackList is { Count: > 0 };

    public static Node Build(bool portrait)
    {
        var promo = new PromoPackController(portrait);
        return new Column(align: Align.Stretch)
        {
            promo,
            Kit.Label("Home/home:promo_loading", colour: Palette.CreamSoft).Tall(promo._shelfHeight).Take(out promo._notice),
        }.Named("Promo Packs");
    }

    public static void SelectPack(string name)
    {
        // The load is given nothing but the scene, so the name has to be stored before it.
        Prefs.SetOpenPromoPack(name);
        Sound.instance.PlayButton();
        GeneralContext.GameManagers.ScenesManager.LoadWithFade(SceneName.Shop);
    }

    public void StartLoad()
    {
        var internet = GeneralContext.GameManagers.InternetManager;
        if (!HasPacks && internet is { HasAnswered: true, NetworkAvailable: eNetworkState.Disconnected })
            Toast.instance.ShowMessage(Texts.Get("Home/home:no_internet"), 2);
        Run(FillWhenReady());
    }

    Node Offer(PackData pack)
    {
        // Taking off the padding above and below leaves the tile 114 - 10 = 104 in portrait.
        var entry = BoughtCollection.ForPromo(pack, _shelfHeight - 2 * ScrollCollection.ShelfPadding);
        entry.Button.Clicked += () => SelectPack(pack.name);
        return entry.Node;
    }

    IEnumerable<Wait> FillWhenReady()
    {
        // An empty list ends the wait as well; a list that is still null ends it only once
        // DailyIsSettled.
        while (ShopData.instance.promoPackList is null && !ShopData.instance.DailyIsSettled)
            yield return Wait.Seconds(0.1f);
        var owned = Prefs.GetBoughtPacks().Select(pack => pack.name).ToHashSet();
        // Lowest priority number first. Owned packs are dropped before the limit applies, so they
        // take none of the 20 places.
        var offered = (ShopData.instance.promoPackList ?? [])
            .OrderBy(pack => pack.priority)
            .Where(pack => !owned.Contains(pack.name))
            .Take(_amountOfPacksToShow)
            .ToList();
        _notice.Term = HasPacks ? "Home/home:promo_all_owned" : "Home/home:promo_missing";
        _notice.Node.Active = offered.Count == 0;
        // Twelve packs give rows of 5, 5 and 2.
        foreach (var row in offered.Chunk(PacksInARow))
        {
            var shelf = ScrollCollection.Shelf(_portrait).Holding([.. row.Select(Offer)]);
            Node.Add(Kit.ScrollAcross(shelf).Named("Promo Row").Tall(_shelfHeight));
        }
    }
}
