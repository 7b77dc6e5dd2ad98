using System.Text.Json.Serialization;

namespace Mosswyn.Game;

public sealed record PhotoData : IJsonOnDeserialized
{
    public string iconUrl = "";
    public string imageUrl = "";
    public string bannerUrl = "";

    /// <summary>It may serve as the daily puzzle of the day of the month that its priority names.</summary>
    public bool promo;
    public int priority;
    public string name = "";

    void IJsonOnDeserialized.OnDeserialized()
    {
        iconUrl ??= "";
        imageUrl ??= "";
        bannerUrl ??= "";
        name ??= "";
    }
}
