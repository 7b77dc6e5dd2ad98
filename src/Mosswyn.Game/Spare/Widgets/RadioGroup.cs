/*
 * Lights the highlight of the chosen item and remembers its index; the choice is stored only when
 * SaveChanged is called.
 */
namespace Mosswyn.Game.Spare;

/// <summary>One choice among several, kept in the stored settings.</summary>
public sealed class RadioGroup(IReadOnlyList<Image> highlights, string preferenceKey) : Component
{
    int selectedIndex;

    public void OnItemClick(int index)
    {
        selectedIndex = index;
        // An index outside the list turns all the highlights off.
        for (var i = 0; i < highlights.Count; i++)
            highlights[i].Node.Active = i == index;
    }

    public void SaveChanged() => CPlayerPrefs.SetInt(preferenceKey, selectedIndex);

    public int GetSelectedIndex() => selectedIndex;

    /// <summary>
    /// Restores the stored choice without saving it again.
    /// </summary>
    protected override void OnFirstFrame() => OnItemClick(CPlayerPrefs.GetInt(preferenceKey));
}
