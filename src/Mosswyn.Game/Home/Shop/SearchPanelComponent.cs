/*
 * Takes the text of a search and offers up to three recent queries in a list under the field. A
 * tap on the field fills the list from the shared history in GameData and opens it if there is
 * any. Picking a query copies it into the field, while the search itself runs through the callback
 * given to Build, from the button or on submit. The list closes on a pick, on escape, by its own
 * close button or on a press elsewhere.
 */
namespace Mosswyn.Game;

/// <summary>The shop's search field, with the run's last queries to pick from under it.</summary>
public sealed class SearchPanelComponent : Component
{
    const int Picks = 3;

    readonly InputField _searchingInputField;
    readonly Node _qweryButtons;
    readonly Node _hideQweryButton;

    SearchPanelComponent(Action search)
    {
        var click = new ClickEventInputField();
        click.OnClickInputField += OnFieldClicked;
        // The buttons are made once and reused: OnFieldClicked gives them their texts and hides
        // those it has no query for.
        var picks = Enumerable.Range(0, Picks).Select(_ => Pick());
        new Row(Space.Small)
        {
            this,
            Kit.Field("SearchField", "Shop/search_hint", maxLength: 40).With(click).Take(out _searchingInputField).Growing(),
            Kit.IconButton("Search", Icon.Search, search),
            new Column(Space.Tiny, Space.Small, Align.Stretch)
            {
                new Canvas(SortingLayer.UI, 10),
                Kit.Paper(),
                new Row(padding: new Edges(Left: Space.Small))
                {
                    Kit.Label("Shop/recent", TextStyle.Small, Palette.InkSoft, Align.Start).Growing(),
                    Kit.IconButton("HideRecent", Icon.Close, HideActiveStateButtons, ButtonStyle.Quiet, 32),
                },
                new Column(Space.Tiny, align: Align.Stretch) { picks }.As<Node>(out _qweryButtons),
            }.Along(Side.Top, margins: new(Top: Space.Control + Space.Small, Right: Space.Control + Space.Small))
                .Floating().Inactive().As<Node>(out _hideQweryButton),
        }.Named("SearchPanel");
        _searchingInputField.Submitted += _ => search();
        _searchingInputField.Escaped += HideActiveStateButtons;
    }

    public string SearchingText => _searchingInputField.Value;

    /// <summary>The recent searches are open under the field.</summary>
    public bool ShowsRecent => _hideQweryButton.IsActiveInTree;

    public static Node Build(Action search) => new SearchPanelComponent(search).Node;

    public void ChangeActiveStateButtons(bool shown) => _hideQweryButton.Active = shown;

    public void HideActiveStateButtons() => ChangeActiveStateButtons(false);

    // The picks would otherwise stay over whatever the player turns to; a press on what lies over the panel is no turn.
    protected override void OnFrame()
    {
        // A press that hit no node counts as outside the panel too, since the comparison with true
        // also holds for null.
        if (Input.WentDown && Input.Pressed?.IsWithin(Node) != true && Input.PressReaches(Node))
            HideActiveStateButtons();
    }

    /// <summary>
    /// The query lives in the label alone, so Use reads whatever OnFieldClicked last wrote there.
    /// </summary>
    Node Pick()
    {
        var label = Kit.Words("", align: Align.Start).Growing().Take(out Text query);
        query.Wraps = false;
        return Kit.Pressable(new Row(Space.Small, Edges.Of(Space.Medium, 0)), Use, ButtonStyle.Quiet, Space.Small)
            .Holding(Kit.Glyph(Icon.Clock, 18, Palette.InkSoft), label).Named("Recent").Tall(44);

        // This fills the field and closes the list without calling search, so the player can still
        // change the text.
        void Use()
        {
            _searchingInputField.Value = query.Value;
            HideActiveStateButtons();
        }
    }

    void OnFieldClicked()
    {
        var history = GameData.UserSearchQweriesList;
        // The newest query comes first: with a history of A, B, C, D the buttons read D, C, B.
        // With just A and B the third button is hidden.
        foreach (var (age, button) in _qweryButtons.Index())
        {
            button.Active = age < history.Count;
            if (button.Active)
                button.Find<Text>()!.Value = history[^(age + 1)];
        }
        ChangeActiveStateButtons(history.Count > 0);
        // The oldest query goes once the buttons are filled, one for each tap, so A, B, C, D
        // becomes B, C, D. This changes the shared list itself.
        if (history.Count > Picks)
            history.RemoveAt(0);
    }
}
