namespace Mosswyn.Bench;

/// <summary>The two heavy things done to a picture of 2000 x 1440.</summary>
static class PictureBench
{
    const int Cuts = 5;
    const int Filterings = 3;
    const int KernelSize = 7;

    public static Texture Load() => Bundle.LoadTexture($"SpriteScriptable/{BoardBench.Category}/IMAGE_0.jpg")!;

    /// <summary>In the puzzle scene. The span ends with a frame that shows the pieces, so their upload counts.</summary>
    public static void Cut(Rig rig, Report report)
    {
        using var picture = Load();
        var (rows, columns) = DifficultyGrid.Of(Player.Hardest);
        report["cut_ms"] = Statistics.MedianOf(Cuts, () =>
        {
            var layer = new Node("Pieces");
            var generator = new PuzzleGenerator_Runtime { cv_v = new(layer, layer), rows = rows, cols = columns };
            Scenes.Root.Add(new Node("Cut") { new Canvas(), generator, layer });
            var time = rig.Time(() =>
            {
                _ = generator.CreatePuzzleFromImage(picture) ?? throw new InvalidOperationException("The cut failed.");
                rig.Frame();
            });
            generator.Node.Destroy();
            rig.Frame();
            return time;
        });
    }

    public static void Filter(Rig rig, Report report)
    {
        using var picture = Load();
        report["filter_ms"] =
            Statistics.MedianOf(Filterings, () => rig.Time(() => KuwaharaFilter.Apply(picture, KernelSize).Dispose()));
    }
}
