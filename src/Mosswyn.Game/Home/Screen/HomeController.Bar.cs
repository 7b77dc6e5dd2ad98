namespace Mosswyn.Game;

// The category bar.
public sealed partial class HomeController
{
    const int TutorialOrder = 5500;

    Node[] FixedEntries => [_dailyBonus.Node, _myPhoto.Node, _inProgress.Node, _completed.Node];

    /// <summary>Highlights one category's entry, or with -1 none of them.</summary>
    public void SelectCollection(int category)
    {
        foreach (var (index, entry) in _availableCollections.Index())
            Highlight(entry, index == category);
        Highlight(_completed, _completedPuzzles);

        static void Highlight(BoughtCollection entry, bool on)
        {
            if (on)
                entry.EnableCollection();
            else
                entry.DisableCollection();
        }
    }

    // The packs are read anew at each visit, since the shop may have added one.
    static void ForgetPacks()
    {
        foreach (var picture in Categories.Where(category => category.isDownloaded).SelectMany(CataloguePicture.AllIn))
        {
            picture.Unload();
            picture.Icon?.Texture?.Dispose();
        }
        Categories.RemoveAll(category => category.isDownloaded);
    }

    void AddBuiltInCategories()
    {
        _availableCollections.AddRange([_dailyBonus, _myPhoto, _inProgress]);
        foreach (var category in Categories.Skip(GameData.FirstBuiltInCategory))
        {
            var entry = AddEntry(BoughtCollection.ForCategory(category));
            _tutorialCategories.Add(entry.Node);
        }
    }

    void AddBoughtPacks()
    {
        _boughtPacks = Prefs.GetBoughtPacks();
        foreach (var pack in _boughtPacks.Where(pack => Utils.GetCatIndex(pack.name) < 0))
        {
            var category = new Category { name = pack.name, isDownloaded = true };
            for (var index = 0; index < pack.photoDatas.Count; index++)
                category.AddPicture(null, removed: Prefs.IsRemovedFromInProgress(pack.name, index));
            Categories.Add(category);
            var entry = AddEntry(BoughtCollection.ForOwnedPack(pack));
            entry.ActiveState.Active = UserProfileConstants.SomeCategoryWasBouth && pack == _boughtPacks[^1];
        }
    }

    BoughtCollection AddEntry(BoughtCollection entry)
    {
        var category = _availableCollections.Count;
        entry.Button.Clicked += () => OnCategoryClick(category, false, -1);
        _availableCollections.Add(entry);
        categoryMenuScrollRect.Content.Add(entry.Node);
        return entry;
    }

    void RevealBarEntry(int category)
    {
        var entry = _availableCollections[category].Node;
        // On a phone the fixed entries have a row of their own, outside the one that scrolls.
        if (entry.IsWithin(categoryMenuScrollRect.Content))
            categoryMenuScrollRect.Reveal(entry, Space.Large);
    }

    IEnumerable<Wait> LiftCategoriesForTutorial()
    {
        // The hint lights the whole bar, but the fixed entries are no choice yet, so they stay in the dark.
        foreach (var entry in FixedEntries)
            entry.Add(new Canvas(SortingLayer.UI, 1));
        do
            yield return Wait.Seconds(0.1f);
        while (Scenes.Find("TutorialStep5(Clone)") is null);
        foreach (var entry in _tutorialCategories)
            entry.Add(new Canvas(SortingLayer.Tutorial, TutorialOrder));
    }

    void TellTutorialOfChoice(int category)
    {
        if (!InFirstRun || categoryWasClicked || category == Daily)
            return;
        categoryWasClicked = true;
        _tutorialIEnumerator?.Stop();
        Managers.ActionsManager.PlayerChooseCategory();
        foreach (var entry in _tutorialCategories.Concat(FixedEntries))
            entry.Get<Canvas>()?.Destroy();
    }
}
