/*
 * Records each address in order instead of opening it.
 */
namespace Mosswyn.Tests.Harness;

public sealed class ScriptedLinks : ILinks
{
    public List<string> Opened { get; } = [];

    public void Open(string url) => Opened.Add(url);
}
