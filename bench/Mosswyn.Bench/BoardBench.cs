using static Mosswyn.Bench.Player;

namespace Mosswyn.Bench;

/// <summary>One game of 560 pieces: rolled out, dragged about, half solved, left and resumed.</summary>
sealed class BoardBench(Rig rig, Player player, Report report)
{
    public const string Category = "Landscapes";

    // Its first picture has no game in progress.
    const string NewGameCategory = "Animal Kingdom";

    const int WarmUpFrames = 120;
    const int Rounds = 10;
    const int FramesPerRound = 40;
    const int Resumes = 5;

    /// <summary>Starts and ends on the home screen. Gives the taps that lead from there into games.</summary>
    public Ways Run()
    {
        player.Tap(Category);
        var category = player.Taps[^1];
        player.ChooseGame();
        player.WaitForPlay();
        player.Wait(2);
        report.Add("rolling out 560 pieces", rig.Record(() =>
        {
            player.Roll(Rig.Sixtieth);
            player.Roll(Rig.Sixtieth);
        }));
        SpreadOut();
        new TableBench(rig, player, report).Run();
        Drag();
        PlaceHalf();
        player.Wait(5);
        report.Add("the board at rest", rig.Record(() => player.Wait(10, Rig.Sixtieth)));
        PictureBench.Cut(rig, report);
        player.LeaveGame();
        report["resume_ms"] = Statistics.MedianOf(Resumes, Resume);
        Vector2[] toBoard = [category, .. player.Taps];
        return new(player.Advert is null ? toBoard : toBoard[..^1], WayToNewGame(), player.Advert);
    }

    /// <summary>Goes only as far as the button that would start the game, and back.</summary>
    Vector2[] WayToNewGame()
    {
        player.Taps.Clear();
        player.Tap(NewGameCategory);
        player.ChooseGame(start: false);
        Vector2[] way = [.. player.Taps, player.Find("Start")];
        player.Tap("Close");
        player.Wait(1);
        return way;
    }

    /// <summary>A roll scatters beyond the widest view, so the pieces are dealt afresh over the opening view.</summary>
    void SpreadOut()
    {
        player.Wait(1);
        var (rows, columns) = DifficultyGrid.Of(Hardest);
        var (area, pieces) = (FreeArea, Puzzle.pieces.ToArray());
        new Random(1).Shuffle(pieces);
        foreach (var (slot, piece) in pieces.Index())
        {
            var share = new Vector2((slot % columns + 0.5f) / columns, (slot / columns + 0.5f) / rows);
            piece.Centre = Camera.Main!.ScreenToWorld(area.Min + area.Size * share).XY();
        }
        player.Wait(1);
    }

    // The game's frames and the bare ones take turns, so that both meet the same load on the machine.
    void Drag()
    {
        var (centre, turn) = (FreeArea.Centre, 0f);
        var grip = OnScreen(Puzzle.pieces.MinBy(piece => Vector2.Distance(OnScreen(piece.Centre), centre))!.Centre);
        using var bare = new BareBoard(Puzzle.pieces[0].Tile3.Node.Parent!);
        player.Press(grip);
        Circle(WarmUpFrames);
        List<FrameCost> frames = [];
        List<double> bareFrames = [];
        for (var round = 0; round < Rounds; round++)
        {
            frames.AddRange(rig.Record(() => Circle(FramesPerRound)));
            for (var i = 0; i < FramesPerRound; i++)
                bareFrames.Add(rig.TimeDrawing(bare.Draw));
        }
        if (Puzzle.GetCurrentPiece() is null || !frames.TrueForAll(frame => frame.Drew) || bare.Count != 2 * Puzzle.pieces.Length)
            throw new InvalidOperationException("The frames measured were not those of a drag over a full table.");
        player.Move(grip);
        player.Release(grip);

        report["bare_frame_ms"] = bareFrames.Percentile(50);
        report["frame_ms"] = frames.Median(frame => frame.WholeMs);
        report["update_ms"] = frames.Median(frame => frame.UpdateMs);
        report["drag_bytes_per_frame"] = frames.Median(frame => frame.UpdateBytes);
        report.Add("dragging a piece", frames);

        void Circle(int count)
        {
            for (var i = 0; i < count; i++, turn += 0.05f)
                player.Move(centre + 200 * new Vector2(MathF.Cos(turn), MathF.Sin(turn)));
        }
    }

    // Only the drops that place a piece count, since those are sure to save.
    void PlaceHalf()
    {
        List<FrameCost> drops = [];
        foreach (var next in Puzzle.pieces.Where(piece => piece.IsSingle))
        {
            var grip = OnScreen(next.Centre);
            player.Press(grip);
            var held = Puzzle.GetCurrentPiece() ?? throw new InvalidOperationException($"No piece can be picked up at {grip}.");
            var target = grip + OnScreen(held.groupPosition.XY() + held.size / 2) - OnScreen(held.Centre);
            player.Move(target);
            var drop = player.Release(target);
            if (held.IsAssembled)
                drops.Add(drop);
            if (Board.instance.GetNumDone() >= Puzzle.pieces.Length / 2)
                break;
        }
        report["drop_p99_ms"] = drops.Select(drop => drop.UpdateMs).Percentile(99);
        report.Add("dropping it into place", drops);
    }

    /// <summary>
    /// Decoding the picture, the frame that changes the scene, the one that first shows the loose pieces, and the updates
    /// between and after them. What those frames draw is the fade.
    /// </summary>
    double Resume()
    {
        player.Taps.Clear();
        player.ChooseGame();
        var decoding = rig.Time(() => PictureBench.Load().Dispose());
        player.Until(() => IsIn(SceneName.Main));
        var change = rig.Frames[^1];
        var filling = rig.Record(() => player.Until(() => Puzzle.PiecesLoaded, Rig.Sixtieth));
        var regrouping = rig.Record(() => player.Wait(0.25f, Rig.Sixtieth));
        var work = change.WholeMs + filling[^1].WholeMs + filling[..^1].Concat(regrouping).Sum(frame => frame.UpdateMs);
        if (Board.instance.GetNumDone() < Puzzle.pieces.Length / 2)
            throw new InvalidOperationException("The game that was resumed is not the half-done one.");
        player.WaitForPlay();
        var way = player.Taps.Count;
        player.LeaveGame();
        player.Taps.RemoveRange(way, player.Taps.Count - way);
        return decoding + work;
    }
}
