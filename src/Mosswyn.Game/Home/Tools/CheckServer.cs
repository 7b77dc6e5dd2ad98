/*
 * Checks a pack list, taken from a link or from a chosen file, and reports its faults to the
 * console. Both ways meet in CheckContent, which parses the text and stops at the first rule that
 * is broken, before any picture is fetched. CheckPacks then goes pack by pack and starts a
 * CheckPicture for each picture of each kind. These run side by side and meet again in the shared
 * tallies, whose Answers tell when the pack is done. The check ends at the first pack that fails,
 * once all its answers are in.
 */
namespace Mosswyn.Game;

/// <summary>Checks a pack-list document: that its names are unique, and that every picture is there and of its size.</summary>
public sealed partial class CheckServer : Component
{
    const string LinkKey = "packJsonLink";
    const int Tries = 2;

    /// <summary>
    /// Null before a file is chosen and also after one that could not be read, so Check2 refuses
    /// both. The text is read when the file is chosen, and later changes to the file show only
    /// after it is loaded again.
    /// </summary>
    string? _jsonFileContent;
    InputField packJsonLink = null!;
    InputField fromIndexInput = null!;
    Text resultText = null!;
    Text progress = null!;
    Button checkBtn = null!;
    Button checkBtn2 = null!;
    Text _fileName = null!;
    Node _spinner = null!;
    ScrollView _console = null!;
    Node _emptyConsole = null!;

    public void Check()
    {
        var link = packJsonLink.Value.Trim();
        if (link.Length == 0)
            Finish(Texts.Get("Tools/check:no_link"));
        else
            Run(GetTextFromServer(link));
    }

    public void Check2()
    {
        if (_jsonFileContent is null)
            Finish(Texts.Get("Tools/check:no_file"));
        else
            CheckContent(_jsonFileContent);
    }

    public void LoadJsonFile() => Services.Documents.ChooseToOpen(Texts.Get("Tools/open"), path =>
    {
        // With no path, the file chosen before stays in force.
        if (path is null)
            return;
        _jsonFileContent = Files.ReadText(path);
        _fileName.Value = _jsonFileContent is null ? Texts.Get("Tools/unreadable") : Path.GetFileName(path);
    });

    protected override void OnFirstFrame() => packJsonLink.Value = Store.GetString(LinkKey);

    /// <summary>
    /// Passes on only the size and disposes the picture at once. A picture that is refused can
    /// still give its size through onRefused, which lets the caller tell a wrong size from a
    /// missing picture. If neither comes, result is not called.
    /// </summary>
    static IEnumerable<Wait> DownloadPicture(string url, PictureKind kind, Action<SKSizeI?> result) =>
        CUtils.LoadPicture(url, "", kind, picture =>
        {
            using (picture)
            {
                if (picture is not null)
                    result(new SKSizeI(picture.Width, picture.Height));
            }
        }, onRefused: size => result(size));

    IEnumerable<Wait> GetTextFromServer(string link)
    {
        ShowProgress(Texts.Get("Tools/check:loading"));
        var request = Http.Get(link);
        yield return Wait.For(request);
        if (request.Error is { } error)
        {
            Report($"{link}: {error}", isFault: true);
            Finish(Texts.Get("Tools/check:no_answer"));
            yield break;
        }
        // Stored only after the link has answered, so a mistyped one does not replace the last
        // that worked. OnFirstFrame puts it back into the field.
        Store.SetString(LinkKey, link);
        CheckContent(request.Text);
    }

    void CheckContent(string text)
    {
        var packs = PackDocument.Parse(text)?.packDatas;
        var typedIndex = fromIndexInput.Value.Trim();
        // An empty field means the first pack. The parse in the chain below sets this before the
        // range test reads it: with 12 packs, 12 is refused with 11 named as the highest, and -3
        // is raised to 0. Duplicates and collisions are looked for in the whole list, wherever the
        // check starts.
        var from = 0;
        if (packs is null)
            Finish(Texts.Get("Tools/incorrect"));
        else if (packs.Count == 0)
            Finish(Texts.Get("Tools/no_packs"));
        else if (ReportDuplicates(packs))
            Finish(Texts.Get("Tools/check:duplicates"));
        else if (ReportCollisions(packs))
            Finish(Texts.Get("Tools/check:collisions"));
        else if (typedIndex != "" && !int.TryParse(typedIndex, CultureInfo.InvariantCulture, out from))
            Finish(Texts.Get("Tools/check:index_not_whole"));
        else if (from >= packs.Count)
            Finish(Texts.Format("Tools/check:index_too_large", packs.Count - 1));
        else
            Run(CheckPacks(packs, Math.Max(0, from)));
    }

    bool ReportDuplicates(List<PackData> packs)
    {
        // A pack counts when its name occurs again later, so the last of a name is not reported:
        // A, B, A, A gives two lines for A and none for B.
        var duplicates = packs.Where((pack, index) => packs.FindLastIndex(other => other.name == pack.name) > index).ToList();
        foreach (var pack in duplicates)
            Report(Texts.Format("Tools/check:duplicate", pack.name), isFault: true);
        return duplicates.Count > 0;
    }

    /// <summary>
    /// Earlier versions of the game kept a pack's files under the last part of their links, so two links that end alike
    /// would share one file there.
    /// </summary>
    bool ReportCollisions(List<PackData> packs)
    {
        var found = false;
        foreach (var pack in packs)
        {
            // Empty links are left out, and a link used twice is one link and no collision. Packs
            // are looked at one by one, so links that end alike in different packs pass.
            var links = pack.photoDatas.SelectMany(photo => PictureTally.OfEachKind().Select(tally => tally.LinkIn(photo)))
                .Where(link => link != "")
                .Distinct();
            foreach (var alike in links.GroupBy(CUtils.GetFileName).Where(group => group.Count() > 1))
            {
                // The first link of a group is paired with each of the others, so three that end
                // alike give two lines.
                foreach (var other in alike.Skip(1))
                    Report(Texts.Format("Tools/check:collision", pack.name, alike.First(), other), isFault: true);
                found = true;
            }
        }
        return found;
    }

    IEnumerable<Wait> CheckPacks(List<PackData> packs, int from)
    {
        // The index is attached before the skip, so the number shown is the place in the whole
        // list and can be typed into the form to start again from that pack.
        foreach (var (packIndex, pack) in packs.Index().Skip(from))
        {
            ShowProgress(Texts.Format("Tools/check:checking", packIndex, pack.name));
            Report(Texts.Format("Tools/check:pack", packIndex, pack.name));
            var count = pack.photoDatas.Count;
            // Without this test the wait below would be over at once, as zero answers equal a
            // count of zero.
            if (count == 0)
            {
                var fault = Texts.Format("Tools/check:no_pictures", packIndex, pack.name);
                Report(fault, isFault: true);
                Finish(fault);
                yield break;
            }

            // Asked for anew in each pack, since the answers have to start from zero for the wait
            // below to end at this pack's count.
            var tallies = PictureTally.OfEachKind();
            foreach (var (position, photo) in pack.photoDatas.Index())
            {
                foreach (var tally in tallies)
                    Run(CheckPicture(tally, tally.LinkIn(photo), position, count));
            }
            // Relies on each CheckPicture counting exactly one answer, whatever its outcome; a
            // path that left without counting would keep this waiting for ever.
            yield return Wait.Until(() => tallies.All(tally => tally.Answers == count));
            if (!tallies.All(tally => tally.Passed))
            {
                Finish(Texts.Get("Tools/check:failed"));
                yield break;
            }
        }
        Finish(Texts.Get("Tools/check:passed"), passed: true);
    }

    IEnumerable<Wait> CheckPicture(PictureTally tally, string url, int position, int count)
    {
        SKSizeI? size = null;
        // The second try is made only when the first brought no size. A wrong size is an answer
        // too and is not asked for again.
        for (var numTry = 1; numTry <= Tries && size is null; numTry++)
        {
            yield return Wait.For(DownloadPicture(url, tally.Kind, claimed => size = claimed));
        }
        // A size that is still null equals no expected size, so a missing picture takes the other
        // branch, where only a wrong size adds the line that compares the two.
        if (size == tally.Kind.Size)
        {
            tally.Good++;
        }
        else
        {
            Report(tally.Describe(size is null ? "missing" : "size", position, url), isFault: true);
            if (size is { } wrong)
                Report(Texts.Format("Tools/check:sizes", wrong.Width, wrong.Height, tally.Kind.Size.Width, tally.Kind.Size.Height), isFault: true);
        }
        // Counted last, after Good has been settled, because CheckPacks judges the tally as soon
        // as the count is full. Whichever picture brings the count to full also writes the summary
        // of its kind.
        if (++tally.Answers == count)
            Report(tally.Describe(tally.Passed ? "passed" : "failed", tally.Good, tally.Answers), isFault: !tally.Passed);
    }
}
