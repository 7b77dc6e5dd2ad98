/*
 * Builds the category and its pictures afresh on each read, banner picture first.
 */
namespace Mosswyn.Assets.Pictures.CottageLife;

static class CottageLifePictures
{
    public static Category Category => new("Cottage Life",
    [
        new RoseCottage(), new KitchenWindow(), new Watermill(), new GardenTea(), new HarvestBarn(), new SnowyEvening(),
    ]);
}
