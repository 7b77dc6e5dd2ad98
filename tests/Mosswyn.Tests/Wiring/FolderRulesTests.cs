/*
 * Checks the layering of the code by reading the built assemblies and the source tree. One test
 * compares assembly references and one compares folders with namespaces. The last walks the game's
 * types: Used gathers the types that declarations name, InCode adds those found in the method
 * bodies by decoding their IL, and IsSpare judges both ends of each use.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Mosswyn.Game;

namespace Mosswyn.Tests.Wiring;

// The map of the code holds: the platform knows neither the game nor the window, and live code uses nothing that is spare.
public class FolderRulesTests
{
    const string SpareNamespace = "Mosswyn.Game.Spare";

    /// <summary>
    /// Finds an instruction by its numeric value, which InCode needs to know how long each operand
    /// is. The table is read from the public static fields of OpCodes.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void ReferencesRunOneWayFromTheExecutableThroughTheGameToThePlatform()
    {
        // The compiler records an assembly here only when the code uses something from it, so a
        // project reference that nothing uses does not show.
        string[] References(Type type) => [.. type.Assembly.GetReferencedAssemblies().Select(name => name.Name!)];

        Assert.DoesNotContain(References(typeof(Stage)), name => name.StartsWith("Mosswyn", StringComparison.Ordinal));
        Assert.DoesNotContain(References(typeof(Stage)), name => name.Contains("SDL", StringComparison.OrdinalIgnoreCase));
        Assert.Equal(["Mosswyn.Platform"], References(typeof(MosswynGame)).Where(name => name.StartsWith("Mosswyn", StringComparison.Ordinal)));
        Assert.DoesNotContain(References(typeof(MosswynGame)), name => name.Contains("SDL", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void ASpareFolderHoldsTheSpareNamespaceAndNothingElseDoes()
    {
        // The comparison with != reports both mistakes: a file in a Spare folder without the
        // namespace, and one elsewhere with it. The text must match up to the semicolon, so a
        // namespace below Spare does not count as this one. Files under obj are build output and
        // are left out.
        var misplaced = Directory.GetFiles(GameFolder(), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Where(file => IsInSpareFolder(file) != File.ReadAllText(file).Contains($"namespace {SpareNamespace};", StringComparison.Ordinal))
            .Select(file => Path.GetRelativePath(GameFolder(), file));

        Assert.Empty(misplaced);
    }

    [Fact]
    public void LiveCodeUsesNothingThatIsSpare()
    {
        // Each pair of types is named once and in a fixed order, so that a failing run gives a
        // short, stable list.
        var reaches = typeof(MosswynGame).Assembly.GetTypes()
            .Where(type => !IsSpare(type))
            .SelectMany(type => Used(type).Where(IsSpare).Select(spare => $"{type.FullName} uses {spare.FullName}"))
            .Distinct()
            .Order(StringComparer.Ordinal);

        Assert.Empty(reaches);
    }

    /// <summary>
    /// The compiler fills in the path of this source file, so callers must leave the argument out.
    /// Three steps up from the Wiring folder lead to the root; moving this file to another depth
    /// breaks the path.
    /// </summary>
    static string GameFolder([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", "src", "Mosswyn.Game"));

    static bool IsInSpareFolder(string file) =>
        Path.GetRelativePath(GameFolder(), file).Split(Path.DirectorySeparatorChar).Contains("Spare");

    // A nested type, such as a lambda's closure, belongs where its outermost type does.
    static bool IsSpare(Type type)
    {
        // Arrays, references and pointers are peeled down to what they hold.
        while (type.HasElementType)
            type = type.GetElementType()!;
        // A list of a spare type counts as spare through its argument. The generic definition is
        // not itself constructed, so the recursion ends there.
        if (type.IsConstructedGenericType)
            return type.GetGenericArguments().Any(IsSpare) || IsSpare(type.GetGenericTypeDefinition());
        while (type.DeclaringType is { } outer && !type.IsGenericParameter)
            type = outer;
        // The added dot keeps a namespace such as Mosswyn.Game.SpareParts from matching.
        return type.Namespace is { } name && (name == SpareNamespace || name.StartsWith(SpareNamespace + ".", StringComparison.Ordinal));
    }

    // Whatever the type's declarations and its code name: what it derives from, its members' types, what its code calls.
    static IEnumerable<Type> Used(Type type)
    {
        // DeclaredOnly leaves inherited members to the type that declares them. Properties need no
        // step of their own, since their accessors are among the methods.
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        if (type.BaseType is { } baseType)
            yield return baseType;
        foreach (var contract in type.GetInterfaces())
            yield return contract;
        foreach (var attribute in type.GetCustomAttributesData())
        {
            // A typeof given to an attribute is stored as data, not as code, so InCode would not
            // come across it.
            foreach (var argument in attribute.ConstructorArguments)
            {
                if (argument.Value is Type named)
                    yield return named;
            }
        }
        foreach (var field in type.GetFields(all))
            yield return field.FieldType;
        foreach (var method in type.GetMethods(all).Cast<MethodBase>().Concat(type.GetConstructors(all)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                yield return returned;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
            foreach (var used in InCode(method))
                yield return used;
        }
    }

    static IEnumerable<Type> InCode(MethodBase method)
    {
        // Abstract and interface methods without a body have no IL to read.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        // Tokens inside generic code can refer to type parameters, which ResolveMember can resolve
        // only with these arguments. The check on the method also matters for constructors, where
        // GetGenericArguments throws.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // The byte 0xFE opens a two-byte instruction. FE 01 becomes 0xFE01, which as a short
            // is -511, the form in which OpCode.Value holds it.
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                // The operand is a four-byte metadata token, and at already points to it.
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                // A type is tested first because a nested type also has a DeclaringType, which
                // would otherwise be given in its place.
                if (member is Type named)
                    yield return named;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
                // The type in a call such as Get<T>() appears nowhere but in these arguments.
                if (member is MethodInfo { IsGenericMethod: true } generic)
                {
                    foreach (var argument in generic.GetGenericArguments())
                        yield return argument;
                }
            }
            // Steps over the operand; a wrong length would make the next operand byte read as an
            // instruction. A switch holds a count and then that many four-byte offsets, so three
            // targets take 4 + 12 = 16 bytes.
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }
}
