namespace Mosswyn.Bench;

/// <summary>Twenty games in a row, each of another picture, to see whether memory is left behind.</summary>
sealed class EveningBench(Player player, Report report)
{
    const int PicturesOfEach = 5;

    static readonly string[] Categories = ["Animal Kingdom", "Around the World", "Cottage Life", "Furry Friends"];

    public void Run()
    {
        List<double> megabytes = [];
        foreach (var category in Categories)
        {
            player.Tap(category);
            for (var picture = 0; picture < PicturesOfEach; picture++)
                megabytes.Add(Play(picture));
        }
        Console.WriteLine($"MB resident in each game: {string.Join(' ', megabytes.Select(size => Math.Round(size)))}");
        report["memory_growth_mb"] = megabytes[^1] - megabytes[1];
    }

    double Play(int picture)
    {
        player.Wait(1);
        var menu = Menu.Instance!;
        Mouse.Wheel(menu.SelectedItem!.Node.ScreenPosition, menu._currentIndex - picture);
        player.ChooseGame();
        player.WaitForPlay();
        player.Roll();
        // A moment's thought, in which the screen comes to rest.
        player.Wait(1);
        player.Wait(1, Rig.Sixtieth);
        var resident = Environment.WorkingSet / ProcessBench.Megabyte;
        player.LeaveGame();
        return resident;
    }
}
