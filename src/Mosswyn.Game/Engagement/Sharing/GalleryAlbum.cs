namespace Mosswyn.Game;

/// <summary>The game's album in the player's gallery.</summary>
public static class GalleryAlbum
{
    const string Name = "Mosswyn";

    /// <summary>Says so in a toast when it has worked, and nothing when it has not. No other picture is replaced.</summary>
    /// <param name="spriteName">May be a whole path; only its last part names the file.</param>
    public static Permission Save(Texture picture, string spriteName) =>
        Services.Gallery.Save(picture, $"{App.Settings.ProductName}/{Name}", FileNameFor(spriteName), saved =>
        {
            if (!saved)
                return;
            Toast.instance.ShowMessage(Texts.Get("Rewards/share:saved"), 3);
            Scenes.Find<Board>()?.SetApplicationIconActivity(false);
        });

    static string FileNameFor(string spriteName)
    {
        var stem = Path.GetFileNameWithoutExtension(spriteName.Split('/', '\\')[^1]).Trim('.', ' ');
        return (stem == "" ? Name : stem) + ".png";
    }
}
