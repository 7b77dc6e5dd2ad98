namespace Mosswyn.Peers;

/// <summary>What a settled board costs: at rest, and while one piece is carried in circles.</summary>
sealed class Board(Screen screen, Contender contender)
{
    public const double Seconds = 10;
    const int MovesPerSecond = 60;
    const int MovesPerCircle = 120;
    const int Radius = 110;

    // A grip is tried by carrying it this far towards the middle, in a few steps, and must take what was under it along
    // while most of the window stays: a table that moved whole was no piece.
    const int Trial = 40;
    const int TrialSteps = 4;
    const string TrialStepSeconds = "0.03";
    static readonly TimeSpan TrialSettling = TimeSpan.FromMilliseconds(400);
    const int TrialPatch = 3;
    const double SameThing = 30;
    const double MostChanged = 0.35;
    const int Tries = 12;

    // A piece's pixels are this far from the table's usual colour, over the three channels.
    const int StandingOut = 120;

    int Process => contender.Process!.Id;

    public double IdleCpuPercent()
    {
        var (cpu, clock) = (Usage.CpuSeconds(Process), Stopwatch.StartNew());
        Thread.Sleep(TimeSpan.FromSeconds(Seconds));
        return 100 * (Usage.CpuSeconds(Process) - cpu) / clock.Elapsed.TotalSeconds;
    }

    /// <summary>
    /// While carrying: the CPU of the whole process, the updates drawn each second, the share of the window that each
    /// sent to the screen, the pointer's moves each second and the most resident.
    /// </summary>
    public (double CpuPercent, double UpdatesPerSecond, double WindowShare, double MovesPerSecond, double ResidentMb) Drag()
    {
        var grip = Grip();
        var middle = contender.Window.Centre;
        var centre = grip + Along(middle - grip, Radius);
        var path = Enumerable.Range(1, (int)(Seconds * MovesPerSecond))
            .Select(step => Around(centre, grip - centre, 2 * Math.PI * step / MovesPerCircle)).ToList();
        var most = 0.0;
        var (cpu, clock) = (Usage.CpuSeconds(Process), Stopwatch.StartNew());
        var carrying = Task.Run(() => Xdo.Carry(path, MovesPerSecond, contender.PicksUpOnClick));
        using var sampler = new Timer(_ => most = Math.Max(most, Usage.Resident(Process).Now), null, 0, 100);
        var (updates, pixels) = screen.CountUpdates(contender.Window, () => !carrying.IsCompleted);
        carrying.Wait();
        var seconds = clock.Elapsed.TotalSeconds;
        var used = Usage.CpuSeconds(Process) - cpu;
        var share = pixels / (double)Math.Max(1, updates) / (contender.Window.Width * contender.Window.Height);
        return (100 * used / seconds, updates / seconds, share, path.Count / seconds, most);
    }

    /// <summary>
    /// Finds a piece near the middle of the table, picks it up and leaves it held: a point that stands out from the
    /// table's usual colour, whose picture follows the pointer while the rest of the screen stays.
    /// </summary>
    Point Grip()
    {
        var window = contender.Window;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var before = screen.Take(window);
            var table = contender.Table;
            var candidate = Candidates(before, table).Skip(attempt).FirstOrDefault();
            if (candidate == default)
                break;
            var to = candidate + Along(window.Centre - window.Origin - candidate, Trial);
            var from = window.Origin + candidate;
            Xdo.Run(["mousemove", $"{from.X}", $"{from.Y}", .. Xdo.Hold(contender.PicksUpOnClick)]);
            for (var step = 1; step <= TrialSteps; step++)
            {
                var at = from + Along(to - candidate, Trial * step / TrialSteps);
                Xdo.Run("mousemove", $"{at.X}", $"{at.Y}", "sleep", TrialStepSeconds);
            }
            Thread.Sleep(TrialSettling);
            var after = screen.Take(window);
            var (followed, moved, changed) = (after.Distance(to, before, candidate, TrialPatch),
                before.Distance(to, before, candidate, TrialPatch), after.Changed(before));
            if (followed < SameThing && moved >= SameThing && changed < MostChanged)
                return window.Origin + to;
            Console.WriteLine($"  {contender.Name}: no piece was carried from {candidate} (what followed differed by "
                + $"{followed:0}, from what lay there by {moved:0}; {changed:P0} of the window changed)");
            Xdo.Run(Xdo.LetGo(contender.PicksUpOnClick));
            screen.WaitUntilStill(Contender.WholeScreen, Contender.Still, TimeSpan.FromSeconds(30));
        }
        throw new InvalidOperationException($"No piece of {contender.Name} could be picked up on its table.");
    }

    /// <summary>Points of the table, nearest the window's middle first, whose colour is far from the table's own.</summary>
    static IEnumerable<Point> Candidates(Picture picture, Area table)
    {
        const int Step = 6;
        const int Margin = 8;
        var points = new List<Point>();
        for (var y = table.Y + Margin; y < table.Y + table.Height - Margin; y += Step)
        {
            for (var x = table.X + Margin; x < table.X + table.Width - Margin; x += Step)
                points.Add(new(x, y));
        }
        var usual = Enumerable.Range(0, 3).Select(channel =>
            points.Select(at => Picture.Channels(picture[at.X, at.Y])[channel]).Order().ElementAt(points.Count / 2)).ToArray();
        var middle = new Point(picture.Width / 2, picture.Height / 2);
        return points
            .Where(at => Standing(picture, at, usual))
            .OrderBy(at => (at - middle).Length);
    }

    static bool Standing(Picture picture, Point at, int[] usual)
    {
        for (var dy = -2; dy <= 2; dy++)
        {
            for (var dx = -2; dx <= 2; dx++)
            {
                var channels = Picture.Channels(picture[at.X + dx, at.Y + dy]);
                if (channels.Zip(usual).Sum(pair => Math.Abs(pair.First - pair.Second)) < StandingOut)
                    return false;
            }
        }
        return true;
    }

    static Point Along(Point direction, int length) => new(
        (int)Math.Round(direction.X * length / direction.Length), (int)Math.Round(direction.Y * length / direction.Length));

    static Point Around(Point centre, Point from, double angle) => centre + new Point(
        (int)Math.Round(from.X * Math.Cos(angle) - from.Y * Math.Sin(angle)),
        (int)Math.Round(from.X * Math.Sin(angle) + from.Y * Math.Cos(angle)));
}
