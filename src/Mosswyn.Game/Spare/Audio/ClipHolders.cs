/*
 * Two components that only carry a list of clips, empty unless one is given.
 */
namespace Mosswyn.Game.Spare;

public sealed class OtherSound : Component
{
    public List<AudioClip> audioClips { get; init; } = [];
}

public sealed class ButtonSound : Component
{
    public List<AudioClip> audioClips { get; init; } = [];
}
