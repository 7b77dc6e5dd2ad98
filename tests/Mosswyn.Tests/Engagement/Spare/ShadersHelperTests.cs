/*
 * Checks that FixBundleShaders makes a graphic use the shader registered under its shader's name.
 * Two shaders share a name but differ in colour, so the pixel drawn tells which one was used.
 */
using Mosswyn.Game;
using Mosswyn.Game.Spare;
using SkiaSharp;

namespace Mosswyn.Tests.Engagement.Spare;

public class ShadersHelperTests
{
    [Fact]
    public void AHiddenGraphicIsDrawnThroughTheGamesOwnShaderAfterwards()
    {
        using var stage = new TestStage();
        using var own = SKColorFilter.CreateBlendMode(SKColors.Lime, SKBlendMode.SrcIn);
        using var brought = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.SrcIn);
        new Shader("Stain", own).Register();
        // Inactive while the shaders are fixed, so the test fails if hidden nodes are passed over.
        var patch = new Node { new Image { Shader = new("Stain", brought) } }.Stretched().Inactive();
        ShadersHelper.FixBundleShaders(stage.Add(Kit.Screen("Canvas", false).Holding(patch)));
        patch.Active = true;

        using var screen = stage.Draw();
        Assert.Equal(SKColors.Lime, screen.GetPixel(100, 100));
    }
}
