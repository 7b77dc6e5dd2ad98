namespace Mosswyn.Game;

/// <summary>
/// Tells the bare board from the interface over it, from what the pointer's router found under the pointer. The board
/// itself takes the pointer, so it needs a second hit to mean a tray or a button.
/// </summary>
public sealed class InputChecker(IReadOnlyList<Canvas> graphicRaycasters)
{
    public enum InputMode { normal, renovation, disabled }

    public enum RaycastLayer { UI_Canvas, UI_World }

    public InputMode _inputMode;

    public bool IsInputting() => Input.IsHeld;

    public Vector2 GetInputPosition() => IsInputting() ? Input.Pointer : new(-1, -1);

    public bool IsOnUI() => Input.OverCovers;

    /// <summary>The given canvases lie over the board, so the router's one hit answers for them too.</summary>
    public bool RaycastUI(Vector2 screenInputPosition) => IsOnUI();

    public List<Node> Raycast(RaycastLayer layer) =>
        IsInputting() && IsOnUI() && Input.Over!.FindAbove<Canvas>() == graphicRaycasters[(int)layer] ? [Input.Over] : [];
}
