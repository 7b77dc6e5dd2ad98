/*
 * Builds the tool's screen and keeps its list and buttons in step with the packs. Build makes the
 * form and the list first, which fills the widget fields through out arguments, and only then
 * hands the component to ToolScreen.Build, because OnCreated uses those widgets. After a change to
 * the packs, ShowList rebuilds the entries and calls Edit, which alone sets _edited and repaints
 * them.
 */
namespace Mosswyn.Game;

public sealed partial class JsonMaker
{
    static readonly ButtonStyle EntryStyle = ButtonStyle.Normal with { Face = Palette.Pine, Elevation = 0 };

    JsonMaker() { }

    public static Node Build(bool portrait)
    {
        var tool = new JsonMaker();
        // In landscape the form gets 2.3 parts of the width to the list's 1, about 70%; portrait
        // ignores the share.
        return ToolScreen.Build(tool, portrait, "Tools/maker:title", tool.Form(portrait), tool.PackList(), formShare: 2.3f);
    }

    protected override void OnCreated() => Edit(null);

    Node Form(bool portrait) => new Column(Space.Small + Space.Tiny, Space.Large, Align.Stretch)
    {
        ToolScreen.Line(
            portrait,
            ToolScreen.Field(nameof(packName), "Tools/maker:name", out packName),
            ToolScreen.Field(nameof(packPrice), "Tools/maker:price", out packPrice),
            ToolScreen.Field(nameof(packPiority), "Tools/maker:priority", out packPiority),
            ToolScreen.Field("packCategory", "Tools/maker:category", out _category)),
        ToolScreen.Field(nameof(packBannerUrl), "Tools/maker:cover", out packBannerUrl),
        ToolScreen.Field(nameof(imageUrls), "Tools/maker:images", out imageUrls, multiline: true).Growing(),
        ToolScreen.Field(nameof(iconUrls), "Tools/maker:icons", out iconUrls, multiline: true).Growing(),
        ToolScreen.Field(nameof(bannerUrls), "Tools/maker:banners", out bannerUrls, multiline: true).Growing(),
        ToolScreen.Line(
            portrait,
            Kit.PrimaryButton("Tools/maker:add", Icon.Plus, AddPack),
            Kit.Button("Tools/maker:save_edit", Icon.Check, OnSaveEdit).Take(out saveEdit),
            Kit.Button("Tools/maker:remove", Icon.Trash, OnRemovePack, ButtonStyle.Danger).Take(out removePack)),
    };

    Node PackList() => new Column(Space.Small, Space.Medium, Align.Stretch)
    {
        Kit.Label("Tools/maker:packs", TextStyle.Heading, Palette.Cream, Align.Start),
        ToolScreen.List("Tools/maker:packs_empty", out scrollRect, out _emptyList),
        Kit.Button("Tools/maker:sort", Icon.Menu, SortByNames),
        Kit.Button("Tools/maker:delete_last", Icon.Trash, DeleteLastPack),
        ToolScreen.Line(
            portrait: false,
            Kit.QuietButton("Tools/load", onClick: LoadJson),
            Kit.QuietButton("Tools/maker:save", onClick: SaveJson)),
    };

    /// <summary>
    /// The click keeps the index it was built with, so a change to the order or length of the list
    /// needs ShowList to rebuild the entries. Numbers start at 0.
    /// </summary>
    Node Entry(PackData pack, int index) =>
        Kit.Pressable(new Row(padding: Edges.Of(Space.Medium, Space.Small)), () => OnEditPack(index), EntryStyle)
            .Holding(Kit.Words($"{index}. {pack.name}", colour: Palette.Cream, align: Align.Start).Growing());

    void ShowList()
    {
        scrollRect.Content.DestroyChildren();
        scrollRect.Content.Add(packList.Select(Entry));
        _emptyList.Active = packList.Count == 0;
        // The edit goes on only while its pack is listed, wherever a sort has put it.
        Edit(editIndex < 0 ? null : _edited);
        // The scroll waits for a zero-delay timer, and its index is worked out only when that
        // fires.
        Timer.Schedule(this, 0, () => CUtils.ShowChildInScrollView(scrollRect, packList.Count - 1));
    }

    void Edit(PackData? pack)
    {
        // Set first, since editIndex below searches for it.
        _edited = pack;
        saveEdit.Interactable = removePack.Interactable = pack is not null;
        // Entries stand in the order of packList, so positions match. With no edit, editIndex is
        // -1 and each entry gets its plain face.
        foreach (var (index, entry) in scrollRect.Content.Index())
            entry.Get<ButtonLook>()!.Resting = index == editIndex ? Palette.Wood : EntryStyle.Face;
    }
}
