namespace Mosswyn.Assets.Pictures.AroundTheWorld;

static class AroundTheWorldPictures
{
    public static Category Category => new("Around the World", []);
}
