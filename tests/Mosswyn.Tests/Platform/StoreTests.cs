using Microsoft.Data.Sqlite;

namespace Mosswyn.Tests.Platform;

public sealed class StoreTests : IDisposable
{
    readonly TestStage _stage = new();

    string Database => Files.PathOf(Stage.StoreFileName);

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void OnlyWhatWasFlushedSurvivesAKillAndKeepsItsType()
    {
        Store.SetInt("int", int.MinValue);
        Store.SetFloat("whole float", 2);
        Store.SetFloat("not a number", float.NaN);
        Store.SetString("digits'; --", "007");
        Store.SetString("empty", "");
        Store.SetString("gone", "Лес");
        Store.Flush();
        Store.Delete("gone");
        Store.Flush();
        Store.DeleteAll();
        Store.SetInt("unflushed", 1);

        _stage.Restart();

        Assert.Equal(["digits'; --", "empty", "int", "not a number", "whole float"], Store.Keys.Order());
        Assert.Equal((int.MinValue, 2f), (Store.GetInt("int"), Store.GetFloat("whole float")));
        Assert.Equal("007", Store.GetString("digits'; --"));
        Assert.Equal((float.NaN, ""), (Store.GetFloat("not a number"), Store.GetString("empty", "fallback")));
        Assert.Equal((-1, "fallback"), (Store.GetInt("digits'; --", -1), Store.GetString("int", "fallback")));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void FlushesWaitForTheEndOfTheOutermostScope(bool ends, int survivors)
    {
        var outer = Store.OneFlush();
        using (Store.OneFlush())
        {
            Store.SetInt("coins", 1);
            Store.Flush();
        }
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
        _stage.Restart();
        using (var connection = new SqliteConnection($"Data Source={Database};Pooling=False"))
        {
            connection.Open();
            new SqliteCommand(
                "CREATE TRIGGER full BEFORE INSERT ON settings WHEN new.key = 'large' "
                + "BEGIN SELECT RAISE(FAIL, 'disk is full'); END",
                connection).ExecuteNonQuery();
        }

        Store.SetInt("coins", 2);
        Store.SetInt("large", 1);
        Store.Flush();
        Assert.True(_stage.Host.HasLogged("disk is full"));
        Assert.Equal(2, Store.GetInt("coins"));
        Store.Delete("large");
        if (retries)
            Store.Flush();
        _stage.Restart();

        Assert.Equal(expected, Store.GetInt("coins"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsSetAsideAndANewOneStarted(int soundBytes)
    {
        Store.SetInt("old", 1);
        Store.Flush();
        _stage.Restart();
        var damaged = File.ReadAllBytes(Database);
        damaged.AsSpan(soundBytes).Fill(0x5A);
        File.WriteAllBytes(Database, damaged);

        Store.SetInt("new", 1);
        _stage.Quit();
        _stage.Restart();

        Assert.Equal(["new"], Store.Keys);
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged"));
    }
}
