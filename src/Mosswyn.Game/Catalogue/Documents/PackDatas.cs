using System.Text.Json.Serialization;

namespace Mosswyn.Game;

/// <summary>A list of packs: the packs document, the promo document, or the packs that the player owns.</summary>
public sealed class PackDatas : IJsonOnDeserialized
{
    public List<PackData> packDatas = [];
    public bool ads;

    void IJsonOnDeserialized.OnDeserialized() => packDatas = packDatas?.FindAll(pack => pack is not null) ?? [];
}
