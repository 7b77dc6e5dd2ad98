/*
 * Loads the stored image list at start-up, or builds a default one, and saves the result back.
 */
namespace Mosswyn.Game;

/// <summary>A record that is written at start-up and that nothing reads.</summary>
public sealed class LastImagesDataManager : BaseDataManager
{
    protected override string DATA_NAME => "LastImages";

    public override void Initialize()
    {
        base.Initialize();
        // The save runs in both cases, so a first start stores the two default entries.
        SaveData(LoadData<LastImagesData>(DATA_NAME)
            ?? new LastImagesData([new("Animal Kingdom", false, 100), new("Landscapes", false, 20)]));
    }

    public sealed record LastImagesData(List<LastImageModel>? LastImages);

    public sealed record LastImageModel(string Key, bool IsBought, int Price);
}
