namespace Mosswyn.Tests.Harness;

public sealed class ScriptedDocuments : IDocuments
{
    /// <summary>The path that the user chooses in either dialog; null is cancelling.</summary>
    public string? Choice { get; set; }

    public void ChooseToOpen(string title, Action<string?> chosen) => App.Later(() => chosen(Choice));

    public void ChooseToSave(string title, string suggestedName, Action<string?> chosen) => ChooseToOpen(title, chosen);
}
