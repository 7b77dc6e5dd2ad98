/*
 * Checks how `Files` writes, sets aside, lists and opens files, and how `Texture` copes when
 * reading fails. Each test opens a `TestStage` before it touches `Files`, then compares what was
 * returned, what lies on disk and what the stage's host has logged.
 */
namespace Mosswyn.Tests.Platform;

public class FilesTests
{
    [Fact]
    public void WritingMakesFoldersAndAFailureIsLoggedAndLeavesNothingBehind()
    {
        using var stage = new TestStage();

        Assert.True(Files.Write("a/b/note.txt", "a longer first text"));
        // Shorter than the first text, 12 bytes against 19, so an overwrite that kept the old tail
        // would show in the byte comparison.
        Assert.True(Files.Write("a/b/note.txt", "второй"));
        // Fails because the first write made `a/b` a folder.
        Assert.False(Files.Write("a/b", "a folder is in the way"));

        // The search covers subfolders too, so a leftover from any of the three writes would be a
        // second entry.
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

    [Fact]
    public void ListingGivesFullPathsOfMatchingFilesAndNothingForAMissingFolder()
    {
        using var stage = new TestStage();
        Files.Write("photos/my_icon_1.jpg", "icon");
        Files.Write("photos/my_image_1.jpg", "image");
        // Makes a folder whose name fits the icon pattern, so a listing by name alone would return
        // it too.
        Files.Write("photos/my_icon_2.jpg/inner.jpg", "a folder by an icon's name");

        Assert.Equal([Files.PathOf("photos", "my_icon_1.jpg")], Files.List("photos", "*my_icon*"));
        // A full path works as well as a relative one, and `inner.jpg` is not counted because it
        // lies one level down.
        Assert.Equal(2, Files.List(Files.PathOf("photos")).Length);
        Assert.Empty(Files.List("none"));
        Assert.Empty(Files.List("photos/my_image_1.jpg"));
        Assert.Equal((true, false), (Files.Exists("photos/my_image_1.jpg"), Files.Exists("photos/my_icon_2.jpg")));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLoggedAndGivesNothingWhereAMissingOneIsQuiet()
    {
        using var stage = new TestStage();
        // It is there, and reading it fails even for the superuser.
        const string unreadable = "/proc/self/mem";
        // Linux only: the file opens, but reading from its start fails because nothing is mapped
        // at address zero.
        Assert.True(Files.Exists(unreadable));

        Assert.Null(Texture.Load(unreadable));
        Assert.True(stage.Host.HasLogged("Could not read /proc/self/mem"));
        Assert.Null(Files.ReadText(unreadable));
        // The header is read by the drawing library's own code, which a failed read must not bring down.
        Assert.Null(Texture.ReadSize(unreadable));
        Assert.Throws<IOException>(() => Texture.DecodingSize(Files.OpenOnPool(unreadable), 100));
        Assert.Null(Texture.Load("missing.png"));
        Assert.Null(Texture.ReadSize("missing.png"));
        Assert.False(stage.Host.HasLogged("missing.png"));
    }
}
