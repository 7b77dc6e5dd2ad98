namespace Mosswyn.Assets.Pictures.CottageLife;

static class CottageLifePictures
{
    public static Category Category => new("Cottage Life", []);
}
