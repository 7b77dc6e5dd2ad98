/*
 * Checks what Store and Files keep through flushes, kills, failed writes and damaged files, on
 * real SQLite and plain files in the test stage's data folder. Most tests set values, flush or
 * not, end the run and read the values back in the next one. Restart ends it like a kill, losing
 * what was not flushed, while Quit saves first. Saving tells of failures and its retries run as
 * the stage's time passes, so tests move time on with Seconds or Frames.
 */
using Microsoft.Data.Sqlite;

namespace Mosswyn.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with its own stage, which
    /// Dispose ends.
    /// </summary>
    readonly TestStage _stage = new();

    readonly string _folder;

    public StoreTests() => _folder = _stage.Host.DataFolder;

    string Database => Path.Combine(_folder, Stage.StoreFileName);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyWhatWasFlushedSurvivesAKillAndKeepsItsType()
    {
        Store.SetInt("int", int.MinValue);
        Store.SetFloat("whole float", 2);
        Store.SetFloat("not a number", float.NaN);
        // The quote in the key must not end up as SQL, and the text must not come back as the
        // number 7.
        Store.SetString("digits'; --", "007");
        Store.SetString("empty", "");
        Store.SetString("gone", "Лес");
        Store.Flush();
        Store.Delete("gone");
        Store.Flush();
        // Neither this nor the next line is flushed, so the restart must bring back the five keys
        // of the last flush.
        Store.DeleteAll();
        Store.SetInt("unflushed", 1);

        _stage.Restart();

        Assert.Equal(["digits'; --", "empty", "int", "not a number", "whole float"], Store.Keys.Order());
        Assert.Equal((int.MinValue, 2f), (Store.GetInt("int"), Store.GetFloat("whole float")));
        Assert.Equal("007", Store.GetString("digits'; --"));
        // Tuples compare with Equals, by which NaN equals itself. A stored empty text is a value
        // and is returned in place of the fallback.
        Assert.Equal((float.NaN, ""), (Store.GetFloat("not a number"), Store.GetString("empty", "fallback")));
        // Reading a value as another type gives the fallback and converts nothing, even where the
        // text looks like a number.
        Assert.Equal((-1, "fallback"), (Store.GetInt("digits'; --", -1), Store.GetString("int", "fallback")));
    }

    // Long enough to be left on disk once it is flushed, as the pieces of a large board are.
    static string Board(string name) => string.Concat(Enumerable.Range(0, 1000).Select(i => $"{name} {i}/0.5/-0.25|"));

    [Fact]
    public void ALargeTextReadsAsLastWrittenWhereverItIsAndOnlyAFlushedOneSurvivesAKill()
    {
        Store.SetString("board", Board("first"));
        Assert.Equal(Board("first"), Store.GetString("board"));
        Store.Flush();
        Assert.Equal(Board("first"), Store.GetString("board"));
        _stage.Restart();
        Assert.Equal((Board("first"), -1), (Store.GetString("board"), Store.GetInt("board", -1)));

        // Neither text is flushed: this run reads the second board, and the next one finds the
        // first again and no other board.
        Store.SetString("board", Board("second"));
        Store.SetString("other board", Board("other"));
        Assert.Equal(Board("second"), Store.GetString("board"));
        _stage.Restart();
        Assert.Equal((Board("first"), false), (Store.GetString("board"), Store.Has("other board")));

        Store.SetString("board", Board("second"));
        Store.Flush();
        // A deletion hides the key at once, but without a flush the restart undoes it.
        Store.Delete("board");
        Assert.False(Store.Has("board"));
        _stage.Restart();
        Assert.Equal(Board("second"), Store.GetString("board"));
        Store.Delete("board");
        Store.Flush();
        _stage.Restart();
        Assert.Empty(Store.Keys);
    }

    [Fact]
    public void ALargeTextOnDiskIsWrittenAgainWhenTheFileIsDeletedUnderTheGame()
    {
        Store.SetString("board", Board("kept"));
        Store.SetInt("coins", 1);
        Store.Flush();
        _stage.Restart();
        // Only the coins are read in this run. The board is neither read nor set before the file
        // goes, yet the next flush has to write it again.
        Assert.Equal(1, Store.GetInt("coins"));
        File.Delete(Database);
        File.Delete(Database + "-wal");

        Store.SetInt("coins", 2);
        Store.Flush();
        _stage.Restart();

        Assert.Equal((Board("kept"), 2), (Store.GetString("board"), Store.GetInt("coins")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void FlushesWaitForTheEndOfTheOutermostScope(bool ends, int survivors)
    {
        // Not in a using, because one case must leave the scope open when the game is killed.
        var outer = Store.OneFlush();
        using (Store.OneFlush())
        {
            Store.SetInt("coins", 1);
            Store.Flush();
        }
        // Set after the inner scope and never flushed by name. The end of the outer scope must
        // write it together with the coins, which makes two survivors; with that scope left open
        // there are none.
        Store.SetInt("pack", 1);
        if (ends)
            outer.Dispose();

        _stage.Restart();

        Assert.Equal(survivors, Store.Keys.Count);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AFlushThatFailsHalfwayWritesNothingAndIsTriedAgain(bool retries, int expected)
    {
        Store.SetInt("coins", 1);
        Store.Flush();
        // Refuses one key whatever its value, so a flush of two values fails although the coins
        // alone could be written.
        RestartRefusing("new.key = 'large'");

        Store.SetInt("coins", 2);
        Store.SetInt("large", 1);
        Store.Flush();
        Assert.True(_stage.Host.HasLogged("disk is full"));
        Assert.Equal(2, Store.GetInt("coins"));
        // Takes away the cause of the failure. A second flush can then write the coins as 2;
        // without it the restart finds the 1 from before.
        Store.Delete("large");
        if (retries)
            Store.Flush();
        _stage.Restart();

        Assert.Equal(expected, Store.GetInt("coins"));
    }

    [Fact]
    public void AFailedSaveIsReportedAndTriedAgainUntilItWorks()
    {
        Store.SetInt("coins", 1);
        Store.Flush();
        // Refuses only the value 2, so the 3 set later can be saved by a retry.
        RestartRefusing("new.key = 'coins' AND new.value = 2");
        var faults = new List<SaveFault>();
        Saving.Changed += () => faults.Add(Saving.Fault);
        Directory.CreateDirectory(Files.PathOf("UserData"));
        File.WriteAllText(Files.PathOf("UserData", "Timer.json"), "old");
        // A file where a folder should be makes the second store fail.
        File.WriteAllText(Files.PathOf("Blocked"), "");

        Store.SetInt("coins", 2);
        Store.Flush();
        Assert.False(Files.Write("Blocked/Timer.json", "new"));
        // Both writes to this path fail, and the later text is the one that must reach the disk in
        // the end.
        Assert.False(Files.Write("Blocked/Timer.json", "newest"));
        Assert.True(Files.Write("UserData/Timer.json", "newer"));
        _stage.Seconds(10);
        // Several failures and ten seconds of retries make one change of fault and one line in the
        // log.
        Assert.Equal([SaveFault.Other], faults);
        Assert.Single(_stage.Host.Logged, line => line.Message.Contains("could not be saved", StringComparison.Ordinal));

        // Nothing flushes or writes from here on but the game's own retries.
        Store.SetInt("coins", 3);
        // The coins can be saved by now but the blocked file cannot, so the fault must stand until
        // both stores work.
        _stage.Seconds(2.5f);
        Assert.Equal([SaveFault.Other], faults);
        File.Delete(Files.PathOf("Blocked"));
        _stage.Seconds(2.5f);
        Assert.Equal([SaveFault.Other, SaveFault.None], faults);
        _stage.Restart();

        Assert.Equal(3, Store.GetInt("coins"));
        Assert.Equal(("newer", "newest"), (File.ReadAllText(Files.PathOf("UserData", "Timer.json")),
            File.ReadAllText(Files.PathOf("Blocked", "Timer.json"))));
    }

    [Fact]
    public void AWriteThatWaitsBringsBackNoFileThatWasDeletedOrMovedOver()
    {
        // A folder where each file should be makes its write fail and wait.
        foreach (var name in new[] { "deleted", "moved over", "moved" })
        {
            Directory.CreateDirectory(Files.PathOf(name));
            Assert.False(Files.Write(name, "waiting"));
            Directory.Delete(Files.PathOf(name));
        }
        // The three writes still wait, though the folders in their way are gone.
        Assert.NotEqual(SaveFault.None, Saving.Fault);
        File.WriteAllText(Files.PathOf("new"), "new");

        // Succeeds although no such file exists, and must drop the write that waits for it. The
        // move does the same for its target, while the third name is left alone and gets its
        // waiting text.
        Assert.True(Files.Delete("deleted"));
        Assert.True(Files.Move("new", "moved over"));
        _stage.Seconds(10);

        Assert.Equal((false, "new", "waiting"), (File.Exists(Files.PathOf("deleted")),
            File.ReadAllText(Files.PathOf("moved over")), File.ReadAllText(Files.PathOf("moved"))));
        Assert.Equal(SaveFault.None, Saving.Fault);
    }

    /// <summary>
    /// Holds functions, so that an exception is made only when its case runs. The device /dev/full
    /// refuses writes as a full disk does, and the numbers are the SQLite result codes that go with
    /// the messages.
    /// </summary>
    public static TheoryData<Func<Exception>, SaveFault> Faults => new()
    {
        { () => FromWriting("/dev/full"), SaveFault.DiskFull },
        { () => new SqliteException("database or disk is full", 13), SaveFault.DiskFull },
        { () => new SqliteException("attempt to write a readonly database", 8), SaveFault.NoAccess },
        { () => new UnauthorizedAccessException(), SaveFault.NoAccess },
        { () => new SqliteException("constraint failed", 19), SaveFault.Other },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailureIsToldByItsCause(Func<Exception> error, SaveFault fault) =>
        Assert.Equal(fault, Saving.FaultOf(error()));

    [Theory]
    [InlineData("settings.db")]
    [InlineData("settings.db-wal")]
    public void AFolderInThePlaceOfTheSettingsKeepsTheGameFromStarting(string name)
    {
        Store.SetInt("coins", 7);
        _stage.Quit();
        // The folder needs the database's own name, so the file steps aside and comes back later.
        // For the log's name it can stay.
        if (name == Stage.StoreFileName)
            File.Move(Database, Database + ".moved");
        Directory.CreateDirectory(Path.Combine(_folder, name));

        _stage.Restart();
        var refusal = Assert.Throws<UnusableStoreException>(_stage.Stage.OpenStore);

        Assert.Contains($"{Files.PathOf(name)} is a folder", refusal.Message);
        // The refusal must leave the folder as it was, and once it is gone the old settings must
        // open again.
        Assert.Empty(Directory.GetFileSystemEntries(Files.PathOf(name)));
        Directory.Delete(Files.PathOf(name));
        if (name == Stage.StoreFileName)
            File.Move(Database + ".moved", Database);
        _stage.Restart();
        Assert.Equal(7, Store.GetInt("coins"));
    }

    [Theory]
    [InlineData("cut in half")]
    [InlineData("emptied")]
    [InlineData("deleted")]
    public void TheLogHoldsNoMoreThanTheLastMoments(string damage)
    {
        Store.SetInt("rested", 1);
        Store.Flush();
        // Time enough without a flush for the log to be merged into the database, so this value
        // must outlast any damage to the log.
        _stage.Seconds(1.5f);
        // Flushes in frame after frame give the store no such rest, so the log has to be kept
        // short while they go on.
        for (var move = 1; move <= 30; move++)
        {
            Store.SetInt("without a rest", move);
            Store.Flush();
            _stage.Frames(1);
        }
        _stage.Kill();

        var log = File.ReadAllBytes(Database + "-wal");
        Assert.InRange(log.Length, 1, 20 * 8192);
        File.Delete(Database + "-wal");
        if (damage != "deleted")
            File.WriteAllBytes(Database + "-wal", damage == "emptied" ? [] : log[..(log.Length / 2)]);
        _stage.Restart();

        Assert.Equal(1, Store.GetInt("rested"));
        // Whatever happens to the log, at most the last 20 of the 30 moves may be lost.
        Assert.InRange(Store.GetInt("without a rest"), 10, 30);
    }

    static Exception FromWriting(string path)
    {
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write);
            // These 65536 bytes are more than the stream's default buffer holds, so they go to the
            // device at once.
            file.Write(new byte[1 << 16]);
            file.Flush();
        }
        catch (Exception error)
        {
            return error;
        }
        throw new InvalidOperationException($"{path} took the write.");
    }

    /// <summary>From the next start on, a write of a value that matches the condition fails.</summary>
    void RestartRefusing(string condition)
    {
        _stage.Restart();
        using var connection = new SqliteConnection($"Data Source={Database};Pooling=False");
        connection.Open();
        // The trigger is stored in the database, so it also holds for the store's own connection.
        // FAIL does not undo what was written before it, so a flush that writes nothing when it
        // fails depends on the store rolling back.
        new SqliteCommand(
            $"CREATE TRIGGER full BEFORE INSERT ON settings WHEN {condition} BEGIN SELECT RAISE(FAIL, 'disk is full'); END",
            connection).ExecuteNonQuery();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsSetAsideAndANewOneStarted(int soundBytes)
    {
        Store.SetInt("old", 1);
        Store.Flush();
        // Merged into the file, and out of the log.
        _stage.Seconds(1.5f);
        _stage.Restart();
        var damaged = File.ReadAllBytes(Database);
        // Overwrites everything from soundBytes on: the whole file for 0, or all but its first
        // 4096 bytes.
        damaged.AsSpan(soundBytes).Fill(0x5A);
        File.WriteAllBytes(Database, damaged);

        Store.SetInt("new", 1);
        _stage.Quit();
        _stage.Restart();

        Assert.Equal(["new"], Store.Keys);
        // The damaged file must be kept byte for byte, beside the new database that holds only the
        // new key.
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(1000)]
    public void SettingsReadAheadOfTheStageAreTakenOverAndKeptOnWith(int length)
    {
        // Gives 3 or 3000 Cyrillic letters, at two bytes each in UTF-8, to cover a short and a
        // large text.
        var name = string.Concat(Enumerable.Repeat("Лес", length));
        Store.SetString("name", name);
        Store.SetInt("coins", 7);
        _stage.Quit();

        var ahead = StoreAhead.Read(_folder);
        _stage.Restart();
        _stage.Stage.OpenStore(ahead);
        // A change made after the takeover must win over the value that was read ahead.
        Store.SetInt("coins", 8);
        _stage.Quit();
        _stage.Restart();

        // Without this the test could pass by an ordinary opening, with nothing read ahead.
        Assert.NotNull(ahead);
        Assert.Equal((name, 8), (Store.GetString("name"), Store.GetInt("coins")));
    }

    [Theory]
    [InlineData("none yet")]
    [InlineData("damaged")]
    [InlineData("a folder for its log")]
    public void OnlyAFileThatReadsCleanlyIsReadAhead(string state)
    {
        Store.SetInt("old", 1);
        _stage.Quit();
        if (state == "none yet")
            File.Delete(Database);
        else if (state == "damaged")
            File.WriteAllBytes(Database, [.. Enumerable.Repeat((byte)0x5A, 8192)]);
        else
            Directory.CreateDirectory(Database + "-wal");

        using var ahead = StoreAhead.Read(_folder);

        Assert.Null(ahead);
        if (state == "a folder for its log")
            Directory.Delete(Database + "-wal");
    }
}
