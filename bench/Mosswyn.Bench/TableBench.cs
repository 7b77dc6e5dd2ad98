using static Mosswyn.Bench.Player;

namespace Mosswyn.Bench;

/// <summary>
/// What a full table costs in real time: at rest while the trays' note fades, and with a piece carried in circles. Each
/// is played in turns with the whole picture drawn at every change, as it once was, so that both meet the same load.
/// </summary>
sealed class TableBench(Rig rig, Player player, Report report)
{
    const int Rounds = 3;

    // The note fades 7 s after it shows, in 0.15 s.
    const float RestSeconds = 8.5f;
    const float DragSeconds = 4;

    public void Run()
    {
        List<double> rest = [], restWhole = [], drag = [], dragWhole = [];
        List<int> dragFrames = [];
        var differing = 0;
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var whole in (bool[])[false, true])
            {
                var (cpu, drawn) = Rest(whole);
                if (drawn == 0)
                    throw new InvalidOperationException("The trays' note did not fade while the table was at rest.");
                (whole ? restWhole : rest).Add(cpu);
                differing += whole ? 0 : rig.DifferingFromWhole();
                (cpu, drawn) = Drag(whole);
                differing += whole ? 0 : rig.DifferingFromWhole();
                (whole ? dragWhole : drag).Add(cpu);
                if (!whole)
                    dragFrames.Add(drawn);
            }
        }
        report["differing_pixels"] = differing;
        report["table_idle_cpu_percent"] = rest.Percentile(50);
        report["drag_cpu_percent"] = drag.Percentile(50);
        report["drag_cpu_share"] = drag.Percentile(50) / dragWhole.Percentile(50);
        report["drag_frames_per_second"] = dragFrames.Select(frames => frames / (double)DragSeconds).Percentile(50);
        Console.WriteLine($"Drawn whole at each change: at rest {restWhole.Percentile(50):0.0} %, "
            + $"dragging {dragWhole.Percentile(50):0} %");
    }

    (double, int) Rest(bool whole)
    {
        // As after the roll that takes the last pieces out, the trays give way to the note.
        Board.instance.BottomSinglePanel.Visibility = Board.instance.BottomDoublePanel.Visibility = false;
        return rig.Paced(RestSeconds, _ => { }, whole);
    }

    (double, int) Drag(bool whole)
    {
        var centre = FreeArea.Centre;
        var grip = OnScreen(Puzzle.pieces.MinBy(piece => Vector2.Distance(OnScreen(piece.Centre), centre))!.Centre);
        player.Press(grip);
        var result = rig.Paced(DragSeconds, frame => Mouse.Move(Around(grip, frame)), whole);
        if (Puzzle.GetCurrentPiece() is null)
            throw new InvalidOperationException("No piece was carried.");
        player.Move(grip);
        player.Release(grip);
        player.Wait(1);
        return result;
    }

    static Vector2 Around(Vector2 grip, int frame) =>
        grip + 150 * new Vector2(MathF.Cos(frame * 0.05f) - 1, MathF.Sin(frame * 0.05f));
}
