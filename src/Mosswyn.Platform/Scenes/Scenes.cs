namespace Mosswyn.Platform;

/// <summary>One scene is loaded at a time; loading another destroys all that was not kept.</summary>
public static class Scenes
{
    /// <summary>Raised with the scene's name once its components are created and enabled, before their first frame.</summary>
    public static event Action<string>? Loaded
    {
        add => Loader.Loaded += value;
        remove => Loader.Loaded -= value;
    }

    /// <summary>The name of the loaded scene, or of the one being built; empty before the first.</summary>
    public static string ActiveName => Loader.ActiveName;

    /// <summary>The position of the loaded scene in the order of definition.</summary>
    public static int ActiveIndex => Loader.Names.IndexOf(ActiveName);

    public static IReadOnlyList<string> Names => Loader.Names;

    /// <summary>The node that holds the loaded scene. What is added to it ends with the scene.</summary>
    public static Node Root => Loader.Scene ?? Stage.Current.Root;

    static SceneLoader Loader => Stage.Current.Loader;

    public static void Define(string name, Func<Node> build) => Loader.Define(name, build);

    /// <summary>The scene is swapped at the start of the next frame.</summary>
    public static void Load(string name) => Loader.Request(name, gradual: false);

    public static void Load(int index) => Load(Names[index]);

    public static SceneLoad LoadAsync(string name) => Loader.Request(name, gradual: true);

    /// <summary>The first active node of that name, in the scene or among the kept nodes.</summary>
    public static Node? Find(string name) => Stage.Current.Root.Find(name);

    public static Node? FindTagged(string tag) => Stage.Current.Root.Descendants().FirstOrDefault(node => node.Tag == tag);

    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.Current.Root.Find<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Stage.Current.Root.FindAll<T>(includeInactive);
}
