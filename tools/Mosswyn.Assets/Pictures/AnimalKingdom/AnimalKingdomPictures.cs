namespace Mosswyn.Assets.Pictures.AnimalKingdom;

static class AnimalKingdomPictures
{
    public static Category Category => new("Animal Kingdom", []);
}
