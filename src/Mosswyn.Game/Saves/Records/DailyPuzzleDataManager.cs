namespace Mosswyn.Game;

/// <summary>A record that is written at start-up and that nothing reads.</summary>
public sealed class DailyPuzzleDataManager : BaseDataManager
{
    protected override string DATA_NAME => "DailyPuzzle";

    public override void Initialize()
    {
        base.Initialize();
        SaveData(LoadData<DailyPuzzleModel>(DATA_NAME) ?? new DailyPuzzleModel(null));
    }
}

public sealed record DailyPuzzleModel(List<DailyPuzzleData>? DailyPuzzleImages);

public sealed record DailyPuzzleData(string Key);
