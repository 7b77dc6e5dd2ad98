/*
 * Switches between pages by index. SetCurrentTab passes a real change to TabChanged, which runs
 * the overridable hooks on every page, so that one is active and the rest are not.
 */
namespace Mosswyn.Game.Spare;

/// <summary>A dialog that shows one of several pages.</summary>
public class TabDialog(params IReadOnlyList<Node> tabContents) : Dialog
{
    public int currentTab { get; private set; }

    public void SetCurrentTab(int index)
    {
        // The index starts at 0, so a first request for page 0 touches no page.
        if (index != currentTab)
            TabChanged(index);
    }

    protected virtual void TabVisible(int index) { }

    protected virtual void TabSelected(int index) => tabContents[index].Active = true;

    protected virtual void TabUnselected(int index) => tabContents[index].Active = false;

    void TabChanged(int index)
    {
        Sound.instance.PlayButton();
        // Set before the loop, so that the hooks already see the new index.
        currentTab = index;
        for (var i = 0; i < tabContents.Count; i++)
        {
            TabVisible(i);
            if (i == index)
                TabSelected(i);
            else
                TabUnselected(i);
        }
    }
}
