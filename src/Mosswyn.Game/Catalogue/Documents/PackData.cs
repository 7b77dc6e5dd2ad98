using System.Text.Json.Serialization;

namespace Mosswyn.Game;

public sealed record PackData : IJsonOnDeserialized
{
    /// <summary>Also the name of its picture folder and, once owned, of its category.</summary>
    public string name = "";
    public string bannerUrl = "";

    /// <summary>In coins; 0 is free.</summary>
    public int price;
    public List<PhotoData> photoDatas = [];
    public int priority;

    /// <summary>An id in the documents; the category's name in <see cref="ShopData.packList"/>.</summary>
    public string category = "";

    // A document may say null for anything.
    void IJsonOnDeserialized.OnDeserialized()
    {
        name ??= "";
        bannerUrl ??= "";
        category ??= "";
        photoDatas = photoDatas?.FindAll(photo => photo is not null) ?? [];
    }
}
