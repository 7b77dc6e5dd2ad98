namespace Mosswyn.Game;

/// <summary>Keeps a board view on the piece that carries this.</summary>
public sealed class OnChangePosition(Tile3 view) : Component
{
    Matrix3x2 _shown;

    public Tile3 tile3 => view;

    protected override void OnEnabled() => Follow();

    // Told only of moves, since a table of still pieces would otherwise ask each of them at every step.
    protected override void OnMoved() => Follow();

    protected override void OnDisabled() => Follow();

    void Follow()
    {
        if (Node.Matrix == _shown)
            return;
        _shown = Node.Matrix;
        view.OnEditScale(Node.WorldScale);
        view.OnEditRotate(Node.Angle);
        view.OnEditPos(Node.Position);
    }
}
