namespace Mosswyn.Game;

// The daily puzzles: one picture for each day from six days ago to three days ahead.
public sealed partial class ShopData
{
    public const int DaysBack = 6;
    public const int DaysAhead = 3;

    // Enough to tell a whole picture from a broken one, at a fraction of the work.
    const int ProofSide = 250;

    public DateTime LastPhotoDateTime => CurrentDateTime.AddDays(-DaysBack);

    public DateTime NewestLockedPhotoDateTime => CurrentDateTime.AddDays(DaysAhead);

    void CheckDailyPriorities()
    {
        CurrentDateTime = Clock.Today;
        dateTimes = CUtils.ListAllDates(LastPhotoDateTime, NewestLockedPhotoDateTime);
    }

    IEnumerable<Wait> PrepareDailyPuzzleData(MainDatas main)
    {
        yield return Wait.For(ContentDocuments.Load(PackDocument(ContentDocuments.PromoFile, main.promo, main.promo_md5,
            "Promo.json content is empty or incorrect format", ParseDailyPuzzle)));
        promoPackList ??= [];
        yield return Wait.For(FillDailyPuzzles());
    }

    /// <summary>Whether a new day has come since the daily puzzles were picked.</summary>
    public bool IsBehindTheDate => GameData.DailyMenuIsReady && !_loading.IsRunning && CurrentDateTime != Clock.Today;

    /// <summary>Picks the daily puzzles of the new day's window, from the promo document in hand.</summary>
    public void FollowTheDate()
    {
        CheckDailyPriorities();
        Array.Clear(photoDatas);
        GameData.instance.ForgetDailyPuzzles();
        ParseDailyPuzzle(new PackDatas { packDatas = _promoDocument });
        _loading = Run(FillDailyPuzzles());
    }

    /// <summary>Leaves either a whole picture of its kind's size in the daily folder for each file, or no file.</summary>
    IEnumerable<Wait> FillDailyPuzzles()
    {
        if (photoDatas.Contains(null))
            yield break;
        List<PhotoData> slots = [.. photoDatas.OfType<PhotoData>()];
        // A day to come shows only its icon; its picture is fetched if the player unlocks it, or when its day comes.
        List<DailyFile> files = [.. slots.Zip(dateTimes).SelectMany(slot => slot.Second > CurrentDateTime
            ? [new DailyFile(slot.First.iconUrl, PictureKind.Icon)]
            : new DailyFile[] { new(slot.First.imageUrl, PictureKind.Picture), new(slot.First.iconUrl, PictureKind.Icon) })];
        // One after another, so that no more than one picture is being decoded at a time.
        var check = Job.Run(() => files.Select(file => (File: file, Fault: file.Fault())).Where(file => file.Fault is not null)
            .ToList());
        yield return Wait.For(check);
        var loads = check.Result!.ConvertAll(found =>
        {
            var file = found.File;
            if (found.Fault is { Length: > 0 } fault)
                Log.Error($"Could not read {file.Path}: {fault}");
            Files.Delete(file.Path);
            return Run(CUtils.LoadPicture(file.Url, GameData.DailyCategoryName, file.Kind, picture => picture?.Dispose(),
                maxSide: ProofSide));
        });
        yield return Wait.Until(() => !loads.Exists(load => load.IsRunning));
        GameData.instance.LoadDailyPuzzle(slots, dateTimes);
    }

    void ParseDailyPuzzle(PackDatas document)
    {
        _promoDocument = document.packDatas;
        // A pack that is not for sale may still give a day its picture.
        promoPackList = OnSale(document.packDatas);
        foreach (var pack in _promoDocument)
        {
            foreach (var photo in pack.photoDatas.Where(photo => photo.promo))
            {
                var slot = dateTimes.FindIndex(date => date.Day == photo.priority);
                if (slot < 0)
                    continue;
                photo.name = CUtils.ToTitleCase(pack.name.Replace('_', ' '));
                photoDatas[slot] = photo;
            }
        }
    }

    sealed record DailyFile(string Url, PictureKind Kind)
    {
        public string Path { get; } = CUtils.CachePath(GameData.DailyCategoryName, Kind, Url);

        /// <summary>
        /// Null for a whole picture of its kind, empty for a file that is missing or is none, or why it could not be read.
        /// The header first: a faulty server's picture could take more memory to decode than the game has.
        /// </summary>
        public string? Fault()
        {
            try
            {
                if (Texture.ReadSize(Files.OpenOnPool(Path)) is not { } size || !Kind.Allows(size))
                    return "";
                using var proof = Texture.Decode(Files.ReadOnPool(Path), ProofSide);
                return proof is null ? "" : null;
            }
            catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
            {
                return "";
            }
            catch (Exception error) when (Files.IsFileError(error))
            {
                return error.Message;
            }
        }
    }
}
