namespace Mosswyn.Game;

/// <summary>Names the centred card beside the screen's heading, unless the heading says it already.</summary>
public sealed class ViewHeaderHome(Menu menu, Text title, Text heading) : Component
{
    protected override void OnFrame()
    {
        title.Value = menu.SelectedItem?.PackName ?? heading.Value;
        title.Node.Active = title.Value != heading.Value;
    }
}
