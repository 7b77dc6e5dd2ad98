using System.Runtime.InteropServices;
using System.Text;

namespace Mosswyn.Desktop;

/// <summary>
/// Where no session bus runs, as on a server or in a bare X session, the bus library that SDL loads would start one, and
/// the desktop's portals and accessibility services with it, all of which outlive the game by many minutes. The game
/// starts none, and does without: a photo is then chosen with <c>zenity</c>.
/// </summary>
static unsafe class SessionBus
{
    const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    // An address of no kind that the library knows, so that it neither connects nor starts a bus; it says nothing of it.
    const string Nowhere = "disabled:";

    public static void StartNoneOfItsOwn()
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
            || Exists(Environment.GetEnvironmentVariable, File.Exists))
        {
            return;
        }
        // The runtime's own copy of the environment is not what a native library reads.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var address))
        {
            fixed (byte* name = Encoding.UTF8.GetBytes(AddressVariable + "\0"), value = Encoding.UTF8.GetBytes(Nowhere + "\0"))
                ((delegate* unmanaged<byte*, byte*, int, int>)address)(name, value, 0);
        }
    }

    /// <summary>Whether a bus is there to be used: one named, or the one that a user's session keeps in its runtime folder.</summary>
    public static bool Exists(Func<string, string?> variable, Func<string, bool> exists) =>
        !string.IsNullOrEmpty(variable(AddressVariable))
        || (variable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && exists(Path.Join(runtime, "bus")));
}
