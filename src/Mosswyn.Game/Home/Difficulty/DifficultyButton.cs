/*
 * Shows one difficulty as a pressable tile with three texts. Build fills the fields, so the tile
 * is ready for ShowStatus and ShowChosen once it returns. ShowStatus swaps the reward for the
 * status line, and ShowChosen recolours both, whichever is visible.
 */
namespace Mosswyn.Game;

/// <summary>A tile of the difficulty dialog: the number of pieces over the reward, or over how the level stands.</summary>
public sealed class DifficultyButton : Component
{
    ButtonLook _look = null!;
    Text _count = null!;
    Text _reward = null!;
    Text diffStatus = null!;

    public Button Button => Node.Get<Button>()!;

    public static DifficultyButton Build(int difficulty, Action onClick)
    {
        var tile = new DifficultyButton();
        var pieces = DifficultyGrid.Pieces(difficulty);
        Kit.Pressable(new Column(-2, Space.Tiny, justify: Align.Centre), onClick, ButtonStyle.Quiet).With(tile).Holding(
            Kit.Words($"{pieces}", TextStyle.Title).Take(out tile._count),
            Kit.Coins($"{UserProfileConstants.DifficultyRewardsDictionary[difficulty]}", TextStyle.Small).Take(out tile._reward),
            Kit.Words("", TextStyle.Small).Named("Status").Take(out tile.diffStatus)).Named($"{pieces} pieces")
                .Take(out tile._look);
        return tile;
    }

    /// <param name="progress">-1 for a level that was not started.</param>
    public void ShowStatus(float progress)
    {
        diffStatus.Term = progress >= 1 ? "Home/home:diff_popup_completed" : "Home/home:diff_popup_progress";
        diffStatus.Node.Active = progress >= 0;
        // The parent goes, and not just the number, so that whatever shares its row goes too. A
        // level at 0 has been started and shows its status; -1 shows the reward.
        _reward.Node.Parent!.Active = progress < 0;
    }

    public void ShowChosen(bool chosen)
    {
        _look.Resting = chosen ? Palette.Moss : ButtonStyle.Quiet.Face;
        _count.Colour = chosen ? Palette.Cream : Palette.Ink;
        _reward.Colour = chosen ? Palette.Cream : Palette.InkSoft;
        diffStatus.Colour = chosen ? Palette.BrassLight : Palette.Moss;
    }
}
