/*
 * Checks that UICullingBehaviour enables a picture only while its item overlaps the viewport. Half
 * widths are 50 and 10: at 59 the item reaches in to 49, at 60 it merely touches the edge.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;

namespace Mosswyn.Tests;

public class CullingTests
{
    [Theory]
    [InlineData(59, true)]
    [InlineData(60, false)]
    public void AnItemShowsOnlyWhileItOverlapsItsViewport(float x, bool shows)
    {
        using var stage = new TestStage();
        var (viewport, item, picture) = (new Node().Sized(100), new Node().Sized(20), new Image());
        item.Offset = new(500, 0);
        stage.Add(viewport.Holding(item.With(picture, new UICullingBehaviour(item, picture) { m_Viewport = viewport })));
        Assert.False(picture.Enabled);

        item.Offset = new(x, 0);
        stage.Frames(1);

        Assert.Equal(shows, picture.Enabled);
    }
}
