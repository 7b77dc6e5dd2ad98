/*
 * Gathers the six portraits into one category, with a new set at each read.
 */
namespace Mosswyn.Assets.Pictures.AnimalKingdom;

static class AnimalKingdomPictures
{
    public static Category Category => new("Animal Kingdom",
        [new BluebellFoxes(), new SavannaElephants(), new BambooPandas(), new RainforestMacaws(), new AuroraPenguins(),
            new TempleTigers()]);
}
