namespace Mosswyn.Bench;

/// <summary>
/// The hint that a returning player with a game in progress sees on the home screen: what it costs, against drawing the
/// whole screen at every change, in turns. Starts and ends on the home screen with a game in progress.
/// </summary>
sealed class HintBench(Rig rig, Player player, Report report)
{
    const int Rounds = 3;
    const string Shown = "InProgressButton";

    // The hint shows for 3 s after its sheet has faded in; what follows costs nothing either way.
    const float Seconds = 4;

    public void Run()
    {
        List<double> drawn = [], whole = [];
        for (var round = 0; round < Rounds; round++)
        {
            drawn.Add(CpuSeconds(whole: false));
            whole.Add(CpuSeconds(whole: true));
        }
        report.Add("the in-progress hint", rig.Record(() =>
        {
            Show();
            player.Wait(Seconds, Rig.Sixtieth);
        }));
        report["hint_cpu_seconds"] = drawn.Percentile(50);
        report["hint_cpu_share"] = drawn.Percentile(50) / whole.Percentile(50);
        Console.WriteLine($"The in-progress hint drawn whole at each change: {whole.Percentile(50):0.00} CPU-seconds");
    }

    /// <summary>Leaves the data folder as it would be on a later launch that still has the hint to show.</summary>
    public static void KeepLaunchWithHint(string dataFolder, string copy)
    {
        Store.SetInt(Shown, 0);
        Store.Flush();
        Folders.Copy(dataFolder, copy);
        Store.SetInt(Shown, 1);
        Store.Flush();
    }

    double CpuSeconds(bool whole)
    {
        Show();
        var (percent, _) = rig.Paced(Seconds, _ => { }, whole);
        if (Scenes.Find<InProgressControlComponent>() is not null)
            throw new InvalidOperationException("The in-progress hint outlasted its time.");
        player.Wait(1);
        return percent / 100 * Seconds;
    }

    static void Show()
    {
        Store.SetInt(Shown, 0);
        GeneralContext.GameManagers.TutorialManager.TryShowInProgressTutorial();
        if (Scenes.Find<InProgressControlComponent>() is null)
            throw new InvalidOperationException("The in-progress hint did not show.");
    }
}
