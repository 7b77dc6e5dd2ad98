/*
 * Lays a screen with the picture over the scene and runs a tween sequence whose last step loads
 * the scene at the next index. The default times add up to 1 + 2 + 1 = 4 seconds; without a
 * texture it moves on at once.
 */
namespace Mosswyn.Game.Spare;

/// <summary>Fades a picture in and out over the screen, then goes on to the next scene.</summary>
public sealed class Splash(Texture? splashTexture, float animationTime = 1, float stayTime = 2) : Component
{
    protected override void OnFirstFrame()
    {
        // Tweens run on game time, so a scale of 0 left by an earlier scene would hold the splash
        // for ever.
        Clock.Scale = 1;
        if (splashTexture is null)
        {
            LoadNext();
            return;
        }
        var image = new Image(new(splashTexture)) { Fit = ImageFit.Contain };
        var picture = new Node("Splash") { image, new FadeGroup { Alpha = 0 } };
        Node.Add(Kit.Screen("SplashScreen", Camera.Aspect < 1, layer: SortingLayer.Overlay).Holding(picture.Stretched()));
        Tween.Sequence(Node)
            .Add(picture.FadeTo(1, animationTime))
            .Pause(stayTime)
            .Add(picture.FadeTo(0, animationTime))
            .Then(LoadNext);
    }

    static void LoadNext() => Scenes.Load(Scenes.ActiveIndex + 1);
}
