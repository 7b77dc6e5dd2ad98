/*
 * Names the data and bundle folders, asking Files or Bundle at each read.
 */
namespace Mosswyn.Game;

public static class ConstPath
{
    public static string APPLICATION => Files.DataFolder;

    public static string APPLICATION_ASSETS => Bundle.PathOf("");

    public static string JSON_STREAMING_ASSETS => Bundle.PathOf("Json");
}
