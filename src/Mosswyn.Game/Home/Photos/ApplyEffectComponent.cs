namespace Mosswyn.Game;

/// <summary>Renders a picture through the art filter, while that is switched on.</summary>
public sealed class ApplyEffectComponent : Screenshooter
{
    bool _isFiltering;
    int _kernelSize;

    public void ChangeActivityAnisotropicKuwaharaEffect(bool state) => _isFiltering = state;

    public Texture ApplyEffect(Texture originTexture, int kernelSize)
    {
        _kernelSize = kernelSize;
        return CaptureThePicture(originTexture);
    }

    public override Texture CaptureThePicture(Texture origin) =>
        _isFiltering ? KuwaharaFilter.Apply(origin, _kernelSize) : base.CaptureThePicture(origin);
}
