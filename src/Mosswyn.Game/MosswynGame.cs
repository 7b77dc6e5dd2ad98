namespace Mosswyn.Game;

public static class MosswynGame
{
    /// <summary>Defines the scenes and loads the first.</summary>
    public static void Start()
    {
        Scenes.Define("Splash", () => new Node("Splash")
        {
            Kit.Screen("Canvas", Display.Height > Display.Width).Holding(Kit.Backdrop(), Logo.Build()),
        });
        Scenes.Load("Splash");
    }
}
