/*
 * Turns the form's text into packs, keeps them in one document, and reads or writes that document
 * as JSON. Adding and saving an edit pass through GetPack, which checks the form and gives a new
 * pack or null; Done then redraws the list, resets the link boxes and shows a toast. The edited
 * pack is tracked by reference, so sorting does not lose it, while replacing or removing it ends
 * the edit.
 */
namespace Mosswyn.Game;

/// <summary>A form for writing the content site's pack-list document.</summary>
public sealed partial class JsonMaker : Component
{
    PackDatas _document = new();
    string _fileName = "packs.json";

    /// <summary>The listed pack that the form is editing, if any.</summary>
    PackData? _edited;
    InputField packName = null!;
    InputField packPrice = null!;
    InputField packPiority = null!;
    InputField packBannerUrl = null!;
    InputField imageUrls = null!;
    InputField iconUrls = null!;
    InputField bannerUrls = null!;
    InputField _category = null!;
    ScrollView scrollRect = null!;
    Button saveEdit = null!;
    Button removePack = null!;
    Node _emptyList = null!;

    /// <summary>
    /// Read through the document each time, because sorting replaces the list and loading replaces
    /// the document.
    /// </summary>
    List<PackData> packList => _document.packDatas;

    /// <summary>
    /// Gives -1 when nothing is edited or the pack has left the list. Comparing references tells
    /// apart two packs with equal contents.
    /// </summary>
    int editIndex => packList.FindIndex(pack => ReferenceEquals(pack, _edited));

    public void AddPack()
    {
        // The edit ends before the form is checked, so a refused add ends it too, though the
        // form's text stays.
        Edit(null);
        if (GetPack(new PackData()) is not { } pack)
            return;
        packList.Add(pack);
        Done();
    }

    public void OnEditPack(int index)
    {
        var pack = packList[index];
        packName.Value = pack.name;
        packPrice.Value = pack.price.ToString(CultureInfo.InvariantCulture);
        packPiority.Value = pack.priority.ToString(CultureInfo.InvariantCulture);
        _category.Value = pack.category;
        ShowLinks(pack);
        Edit(pack);
    }

    public void OnSaveEdit()
    {
        if (GetPack(_edited!) is not { } pack)
            return;
        // The new pack is a copy, so ShowList no longer finds _edited and the edit ends.
        packList[editIndex] = pack;
        Done();
    }

    public void OnRemovePack()
    {
        packList.RemoveAt(editIndex);
        ShowList();
    }

    public void DeleteLastPack()
    {
        Edit(null);
        if (packList.Count == 0)
            return;
        packList.RemoveAt(packList.Count - 1);
        ShowList();
    }

    public void SortByNames()
    {
        // Ignores case, so "apple" comes before "Bear"; packs of equal name keep their order.
        _document.packDatas = [.. packList.OrderBy(pack => pack.name, StringComparer.OrdinalIgnoreCase)];
        ShowList();
    }

    public void LoadJson() => Services.Documents.ChooseToOpen(Texts.Get("Tools/open"), path =>
    {
        if (path is null)
            return;
        var text = Files.ReadText(path);
        if (PackDocument.Parse(text) is not { } document)
        {
            Say(text is null ? "Tools/unreadable" : "Tools/incorrect");
            return;
        }
        (_document, _fileName) = (document, path);
        Done();
    });

    public void SaveJson() => Services.Documents.ChooseToSave(Texts.Get("Tools/maker:save_title"), _fileName, path =>
    {
        if (path is null)
            return;
        // Kept even if the write fails, so the next save offers the same path.
        _fileName = path;
        Say(Files.Write(path, Json.Write(_document, indented: true)) ? "Tools/maker:done" : "Tools/maker:not_saved");
    });

    static void Say(string term) => Toast.instance.ShowMessage(Texts.Get(term));

    static PackData? Refuse(string term)
    {
        Say(term);
        return null;
    }

    /// <summary>
    /// Splitting "a\r\nb" at both characters leaves an empty piece between them; the filter drops
    /// it along with blank lines, so neither counts as a link.
    /// </summary>
    static string[] Lines(InputField field) => [.. field.Value.Split('\n', '\r').Where(line => !string.IsNullOrWhiteSpace(line))];

    /// <summary>A picture keeps its daily marks when its line is moved, and when its link is corrected in place.</summary>
    static PhotoData FormerPhoto(List<PhotoData> former, string[] images, int line)
    {
        var here = former.ElementAtOrDefault(line);
        if (here?.imageUrl == images[line])
            return here;
        // With former links a, b: the lines b, a find each photo by its link; a2, b keeps a's
        // photo for a2, as a is gone; x, a, b gives x a new photo, as a is still in use.
        return former.Find(photo => photo.imageUrl == images[line])
            ?? (here is not null && !images.Contains(here.imageUrl) ? here : new PhotoData());
    }

    /// <summary>The former pack with what the form says; null, after a toast, when the form is at fault.</summary>
    PackData? GetPack(PackData former)
    {
        // Priority and category are left out: a blank priority is refused below as not whole, and
        // a blank category is allowed.
        InputField[] needed = [packName, packPrice, packBannerUrl, imageUrls, iconUrls, bannerUrls];
        if (needed.Any(field => string.IsNullOrWhiteSpace(field.Value)))
            return Refuse("Tools/maker:incomplete");
        // Refuses "2.5", "1,000" and numbers beyond the range of int alike.
        if (!int.TryParse(packPrice.Value, CultureInfo.InvariantCulture, out var price))
            return Refuse("Tools/maker:price_not_whole");
        if (!int.TryParse(packPiority.Value, CultureInfo.InvariantCulture, out var priority))
            return Refuse("Tools/maker:priority_not_whole");
        if (price < 0)
            return Refuse("Tools/maker:price_negative");
        var (images, icons, banners) = (Lines(imageUrls), Lines(iconUrls), Lines(bannerUrls));
        // The three boxes pair up line by line, and the indexing below relies on equal counts.
        if (icons.Length != images.Length || banners.Length != images.Length)
            return Refuse("Tools/maker:unequal");
        var name = packName.Value.Trim();
        // The former pack is exempt, so an edited one may keep its name. Case counts: "Moss" and
        // "moss" may both be listed.
        if (packList.Exists(other => other.name == name && !ReferenceEquals(other, former)))
            return Refuse("Tools/maker:name_taken");

        var photos = images.Select((image, i) =>
            FormerPhoto(former.photoDatas, images, i) with { imageUrl = image, iconUrl = icons[i], bannerUrl = banners[i] });
        return former with
        {
            name = name,
            price = price,
            priority = priority,
            category = _category.Value.Trim(),
            bannerUrl = packBannerUrl.Value.Trim(),
            photoDatas = [.. photos],
        };
    }

    void Done()
    {
        ShowList();
        // Only the link boxes are reset; name, price, priority and category stay in the form.
        ShowLinks(new PackData());
        Say("Tools/maker:done");
    }

    void ShowLinks(PackData pack)
    {
        packBannerUrl.Value = pack.bannerUrl;
        imageUrls.Value = string.Join('\n', pack.photoDatas.Select(photo => photo.imageUrl));
        iconUrls.Value = string.Join('\n', pack.photoDatas.Select(photo => photo.iconUrl));
        bannerUrls.Value = string.Join('\n', pack.photoDatas.Select(photo => photo.bannerUrl));
    }
}
