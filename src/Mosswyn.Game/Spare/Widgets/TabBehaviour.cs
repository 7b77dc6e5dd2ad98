/*
 * Shows one tab's highlight and content and hides the others'. A click goes through SetCurrentTab,
 * which adds a sound; creation calls Show directly and so opens tab 0 silently.
 */
namespace Mosswyn.Game.Spare;

public sealed class TabBehaviour(IReadOnlyList<TabBehaviour.Tab> tabs) : Component
{
    public sealed record Tab(Button button, Node highlight, Node content);

    public int currentTab { get; private set; }

    public void SetCurrentTab(int index)
    {
        Sound.instance.PlayButton();
        Show(index);
    }

    protected override void OnCreated()
    {
        // Each pass has its own index, so each handler keeps its own tab's number.
        foreach (var (index, tab) in tabs.Index())
            tab.button.Clicked += () => SetCurrentTab(index);
        Show(currentTab);
    }

    void Show(int index)
    {
        currentTab = index;
        foreach (var (i, tab) in tabs.Index())
            tab.highlight.Active = tab.content.Active = i == index;
    }
}
