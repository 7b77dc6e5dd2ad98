/*
 * Chooses between the art filter and the base class's capture each time CaptureThePicture is
 * called. The switch must therefore be set before ApplyEffect, which keeps the kernel size in a
 * field because the overridden signature has no room for it.
 */
namespace Mosswyn.Game;

/// <summary>Renders a picture through the art filter, while that is switched on.</summary>
public sealed class ApplyEffectComponent : Screenshooter
{
    bool _isFiltering;
    int _kernelSize;

    public void ChangeActivityAnisotropicKuwaharaEffect(bool state) => _isFiltering = state;

    public IEnumerable<Wait> ApplyEffect(Texture originTexture, int kernelSize, Action<Texture> done)
    {
        _kernelSize = kernelSize;
        return CaptureThePicture(originTexture, done);
    }

    public override IEnumerable<Wait> CaptureThePicture(Texture origin, Action<Texture> done) =>
        _isFiltering ? KuwaharaFilter.ApplyInBands(origin, _kernelSize, done) : base.CaptureThePicture(origin, done);
}
