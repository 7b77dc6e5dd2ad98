namespace Mosswyn.Tests.Platform;

public class FilesTests
{
    [Fact]
    public void WritingMakesFoldersAndAFailureIsLoggedAndLeavesNothingBehind()
    {
        using var stage = new TestStage();

        Assert.True(Files.Write("a/b/note.txt", "a longer first text"));
        Assert.True(Files.Write("a/b/note.txt", "второй"));
        Assert.False(Files.Write("a/b", "a folder is in the way"));

        var file = Assert.Single(Directory.GetFiles(Files.DataFolder, "*", SearchOption.AllDirectories));
        Assert.Equal("второй"u8.ToArray(), File.ReadAllBytes(file));
        Assert.True(stage.Host.HasLogged("Could not write a/b"));
    }

    [Fact]
    public void SettingAsideNeverReplacesAnEarlierCasualty()
    {
        using var stage = new TestStage();
        Files.Write("save.json", "first");
        var first = Files.SetAside("save.json");
        Files.Write("save.json", "second");
        var second = Files.SetAside("save.json");

        Assert.Equal(("first", "second"), (Files.ReadText(first!), Files.ReadText(second!)));
        Assert.Null(Files.ReadText("save.json"));
    }
}
