namespace Mosswyn.Assets.Pictures;

/// <summary>A picture that is finished with brush marks and varnish once its scene is painted.</summary>
abstract class Scenery : Picture
{
    protected sealed override void Paint()
    {
        PaintScene();
        Easel.Impasto();
        Easel.Varnish();
    }

    protected abstract void PaintScene();
}
