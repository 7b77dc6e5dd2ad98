using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mosswyn.Game;
using SDL;
using static SDL.SDL3;

namespace Mosswyn.Window;

/// <summary>The system's open and save dialogs.</summary>
public sealed unsafe class FileDialogs(GameWindow window) : IDocuments
{
    public void ChooseToOpen(string title, Action<string?> chosen) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, title, "JSON", "json", null, chosen);

    /// <summary>A bare name is suggested in the current folder, which is where an author who typed the command is working.</summary>
    public void ChooseToSave(string title, string suggestedName, Action<string?> chosen) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, title, "JSON", "json", Path.GetFullPath(suggestedName), chosen);

    public void ChoosePicture(string title, Action<string?> chosen) =>
        Show(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, title, "PNG, JPEG, WebP", "png;jpg;jpeg;webp", null, chosen);

    void Show(SDL_FileDialogType type, string title, string kind, string extensions, string? location, Action<string?> chosen)
    {
        // SDL reads the filter for as long as the dialog is open.
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filter);
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        if (location is not null)
            SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, location);

        var stage = Stage.Current;
        var answer = new GCHandle<Action<string?, string?>>((path, error) => stage.Later(() =>
        {
            SDL_DestroyProperties(properties);
            Marshal.FreeCoTaskMem((nint)filter->name);
            Marshal.FreeCoTaskMem((nint)filter->pattern);
            NativeMemory.Free(filter);
            if (error is not null)
                Explain(error);
            chosen(string.IsNullOrEmpty(path) ? null : path);
        }));
        SDL_ShowFileDialogWithProperties(type, &Answer, GCHandle<Action<string?, string?>>.ToIntPtr(answer), properties);
    }

    // A bare Linux desktop has no file dialog, and a button that does nothing would look broken.
    static void Explain(string error)
    {
        Log.Error($"The file dialog could not be shown: {error}");
        Scenes.Find<Toast>()?.ShowMessage(Texts.Get("Desktop/no-file-dialog"), duration: 5);
    }

    // Called on whatever thread the system's dialog runs on.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint handle, byte** paths, int filter)
    {
        using var answer = GCHandle<Action<string?, string?>>.FromIntPtr(handle);
        if (paths is null)
            answer.Target(null, SDL_GetError() ?? "");
        else
            answer.Target(Marshal.PtrToStringUTF8((nint)paths[0]), null);
    }
}
