namespace Mosswyn.Assets.Sounds;

static class SoundStudio
{
    // The game plays everything at full volume, so the balance between music and effects is set here.
    const double EffectLevel = -20;
    const double HomeMusicLevel = -20;
    const double PuzzleMusicLevel = -22;

    public static void RecordAll(string folder)
    {
        Directory.CreateDirectory(folder);
        void Save(string name, Tape tape, double level) => tape.AtLevel(level).SaveWav(Path.Combine(folder, name + ".wav"));

        Save("HomeScreen", Tunes.Home.Record(), HomeMusicLevel);
        Save("GameScreen", Tunes.Puzzle.Record(), PuzzleMusicLevel);
        foreach (var (name, tape) in Effects.All())
            Save(name, tape, EffectLevel);
    }
}
