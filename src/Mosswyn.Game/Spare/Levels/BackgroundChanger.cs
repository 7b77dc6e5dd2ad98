namespace Mosswyn.Game.Spare;

/// <summary>Shows the background of the current level; each sprite serves from its level on.</summary>
public sealed class BackgroundChanger(Image image, List<Sprite> sprites, List<int> levelIndexes) : Component
{
    protected override void OnFirstFrame() =>
        image.Sprite = sprites[Math.Max(0, levelIndexes.FindLastIndex(level => level <= LevelController.CurrentLevel))];
}
