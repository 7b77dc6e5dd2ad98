/*
 * Holds the parsed shop sections, dropping null or nameless entries and turning a null list into
 * an empty one.
 */
using System.Text.Json.Serialization;

namespace Mosswyn.Game;

public sealed class Categories : IJsonOnDeserialized
{
    public List<CategoryPack> categories = [];

    void IJsonOnDeserialized.OnDeserialized() => categories = categories?.FindAll(category => category?.name is not null) ?? [];
}
