namespace Mosswyn.Game;

/// <summary>Creates the shared device profiler.</summary>
public sealed class GameManager : BaseManager
{
    public override void Initialize()
    {
        base.Initialize();
        Scenes.Root.Add(GameMaster.Build());
    }
}
