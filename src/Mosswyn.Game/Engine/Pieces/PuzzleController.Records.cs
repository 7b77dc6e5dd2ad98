namespace Mosswyn.Game;

// The three stored texts of a game in progress. None of this flushes.
public sealed partial class PuzzleController
{
    const string PositionsSuffix = "_Positions";
    const string ViewsSuffix = "_Tile3Positions";
    const int RegroupedPerFrame = 50;

    // Well beyond any spot that a drag or a roll gives. A piece stored farther out could never be fetched back.
    const float TableRadius = 40;

    /// <summary>Stores which pieces are in place.</summary>
    public void SaveMovedPieces(string key) => Store.SetString(key, string.Concat(
        Enumerable.Range(0, pieces.Length).Except(movedPieces).Select(index => FormattableString.Invariant($"{index}|"))));

    /// <summary>Stores where the loose pieces lie.</summary>
    public void SaveProgress(string key)
    {
        if (enablePositionSaving)
            Store.SetString(key + PositionsSuffix, PiecePlacement.Write(movedPieces.Select(index => pieces[index])));
    }

    /// <summary>Stores where every piece is shown. It asks the pieces, since the views lag behind a snap.</summary>
    public void SaveTile3Positions(string key)
    {
        if (enablePositionSaving)
            Store.SetString(key + ViewsSuffix, PiecePlacement.Write(pieces));
    }

    public void LoadProgress(string key)
    {
        if (!HasRecord(key))
            return;
        foreach (var item in PiecePlacement.Items(Store.GetString(key)))
        {
            if (PiecePlacement.IndexIn(item) is { } index)
                ReturnPiece(index, 0, saveProgress: false);
        }
        foreach (var (index, position, turn) in LoosePlacements(key + PositionsSuffix))
        {
            MovePiece(index, position, useLocalSpace: false, 0, saveProgress: false);
            if (randomizeRotation)
                pieces[index].transform.Angle = turn;
        }
    }

    /// <summary>Once the trays are filled, puts the loose pieces back on the table and joins their groups again.</summary>
    public void LoadTile3Positions(string key)
    {
        if (HasRecord(key))
            Run(LoadTiles3Proccess(key));
        else
            PiecesLoaded = true;
    }

    public void MoveTile3(int id, Vector3 targetPosition)
    {
        if (!Knows(id) || targetPosition.Length() > TableRadius)
            return;
        pieces[id].transform.Position = targetPosition;
        Game.MainController.DragAreaView.HidePanelPiece(pieces[id]);
    }

    /// <summary>Forgets the stored game and lays the pieces out as the solved picture.</summary>
    public void ResetProgress(string key)
    {
        StopRoutines();
        StopDragPieces();
        Store.SetString(key, "");
        Store.Delete(key + PositionsSuffix);
        movedPieces.Clear();
        foreach (var piece in pieces)
        {
            piece.Group?.Dissolve();
            piece.transform.LocalPosition = piece.startPosition;
            piece.transform.LocalAngle = 0;
        }
    }

    IEnumerable<Wait> LoadTiles3Proccess(string key)
    {
        yield return Wait.Until(() => Game.MainController.PiecesGenerated);
        yield return Wait.NextFrame;
        foreach (var (index, position, turn) in LoosePlacements(key + ViewsSuffix))
        {
            MoveTile3(index, position);
            pieces[index].transform.Angle = turn;
            pieces[index].Tile3.ScrollTile?.Turn = turn;
        }
        PiecesLoaded = true;

        var onTable = pieces.Where(piece => piece is { IsAssembled: false, IsInTray: false }).ToList();
        foreach (var batch in onTable.Chunk(RegroupedPerFrame))
        {
            yield return Wait.NextFrame;
            foreach (var piece in batch)
                GroupPuzzles(piece.Index);
        }
    }

    IEnumerable<PiecePlacement> LoosePlacements(string key) => PiecePlacement
        .Read(enablePositionSaving ? Store.GetString(key) : "")
        .Where(placement => Knows(placement.Index) && !pieces[placement.Index].IsAssembled);

    static bool HasRecord(string key)
    {
        if (!Store.Has(key))
            Log.Info($"No saved data found for: <i>{key}</i>");
        return Store.Has(key);
    }
}
