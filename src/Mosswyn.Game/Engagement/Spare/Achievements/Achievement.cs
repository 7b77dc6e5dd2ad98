using System.Text.Json.Serialization;

namespace Mosswyn.Game.Spare;

/// <summary>Defined and stored as one flat JSON object, in the order of these properties.</summary>
public sealed class Achievement
{
    public string id { get; set; } = "";
    public string description { get; set; } = "";
    public string icon { get; set; } = "";
    public bool isUnlocked { get; set; }
    public string type { get; set; } = "";
    public int currentStep { get; set; }
    public int totalStep { get; set; } = 1;

    [JsonIgnore]
    public Reward reward { get; } = new();

    // Internal rather than private, so that the compiled-in JSON code can reach them.
    [JsonInclude]
    internal string reward_type { get => reward.type; set => reward.type = value; }

    [JsonInclude]
    internal int reward_number { get => reward.number; set => reward.number = value; }

    [JsonInclude]
    internal bool isRewardReceived { get => reward.received; set => reward.received = value; }
}
