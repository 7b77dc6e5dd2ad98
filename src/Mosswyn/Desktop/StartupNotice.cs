using Mosswyn.Window;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Desktop;

/// <summary>Says why the game cannot start where a player started from a desktop menu would see it.</summary>
public static unsafe class StartupNotice
{
    /// <summary>Set to 1 by scripts that check the refusals: a message box would wait there for a click that never comes.</summary>
    public const string QuietVariable = "MOSSWYN_NO_MESSAGE_BOX";

    // Some systems' boxes never wrap, and a long path would run off the screen.
    const int LineLength = 72;

    public static void Show(string line)
    {
        // At a terminal the line on standard error has been read already.
        if (!Console.IsErrorRedirected || Environment.GetEnvironmentVariable(QuietVariable) == "1")
            return;
        // Without a display standard error is all there is.
        if (!VideoDrivers.Choose())
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, nameof(Mosswyn), Wrap(line), null);
    }

    public static string Wrap(string line)
    {
        var lines = new List<string> { "" };
        foreach (var word in line.Split(' '))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + 1 + word.Length > LineLength)
                lines.Add("");
            lines[^1] += lines[^1].Length > 0 ? " " + word : word;
        }
        return string.Join('\n', lines);
    }
}
