namespace Mosswyn.Platform;

/// <summary>The system's dialogs for choosing a JSON document. They answer with its path, or null when cancelled.</summary>
public interface IDocuments
{
    void ChooseToOpen(string title, Action<string?> chosen);

    void ChooseToSave(string title, string suggestedName, Action<string?> chosen);
}
