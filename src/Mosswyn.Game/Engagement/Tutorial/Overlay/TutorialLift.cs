/*
 * Moves a node's canvas into the tutorial layer while enabled, using the canvas it finds or adding
 * one. The overlay switches lifts off and on as it steps aside and returns.
 */
namespace Mosswyn.Game;

/// <summary>While enabled, draws its node above the tutorial's dark sheet. A canvas of the node's own is put back.</summary>
public sealed class TutorialLift(int order) : Component
{
    Canvas _canvas = null!;
    (SortingLayer Layer, int Order)? _own;

    public static TutorialLift On(Node target, int order) =>
        target.Add(new TutorialLift(order) { Enabled = TutorialOverlay.Current is { IsShown: true } });

    protected override void OnCreated()
    {
        // The old layer and order are read here, before enabling overwrites them; a null _own
        // marks a canvas that was added and must go with the lift.
        if (Node.Get<Canvas>() is { } own)
            (_canvas, _own) = (own, (own.Layer, own.Order));
        else
            _canvas = Node.Add(new Canvas { Enabled = false });
    }

    protected override void OnEnabled() => (_canvas.Layer, _canvas.Order, _canvas.Enabled) = (SortingLayer.Tutorial, order, true);

    protected override void OnDisabled()
    {
        if (_own is { } own)
            (_canvas.Layer, _canvas.Order) = own;
        else
            _canvas.Enabled = false;
    }

    protected override void OnDestroyed()
    {
        if (_own is null)
            _canvas.Destroy();
    }
}
