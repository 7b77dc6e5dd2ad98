namespace Mosswyn.Game;

/// <summary>
/// Tells the bare board from the interface over it. The board itself takes the pointer, so it needs a second hit to
/// mean a tray or a button.
/// </summary>
public sealed class InputChecker(IReadOnlyList<Canvas> graphicRaycasters)
{
    public enum InputMode { normal, renovation, disabled }

    public enum RaycastLayer { UI_Canvas, UI_World }

    readonly List<Node> _hits = [];

    public InputMode _inputMode;

    public bool IsInputting() => Input.IsHeld;

    public Vector2 GetInputPosition() => IsInputting() ? Input.Pointer : new(-1, -1);

    public bool IsOnUI() => Input.HitsAt(Input.Pointer, _hits).Count > 1;

    public bool RaycastUI(Vector2 screenInputPosition) => IsOnUI()
        || (graphicRaycasters.Count > 0 && screenInputPosition is { X: >= 0, Y: >= 0 }
            && HitsOf(graphicRaycasters, screenInputPosition).Count > 1);

    public List<Node> Raycast(RaycastLayer layer) => IsInputting() ? HitsOf([graphicRaycasters[(int)layer]], Input.Pointer) : [];

    static List<Node> HitsOf(IReadOnlyList<Canvas> canvases, Vector2 screen) =>
        Input.HitsAt(screen).FindAll(hit => canvases.Contains(hit.FindAbove<Canvas>()));
}
