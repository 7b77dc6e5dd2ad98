/*
 * Copies a lambda and what it captured into another load context, and results back out.
 * RunContext.Call makes one for each direction: the inward one carries the lambda, and after the
 * call it passes changed variables to the outward one, which also carries the result. Carry
 * chooses the way by the kind of value, and Counterpart finds the matching type on the other side.
 * A value whose type is its own counterpart passes by reference, so both sides share it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Mosswyn.Tests.Harness;

/// <summary>Carries values into a load context, copying field by field those whose types it has its own copy of.</summary>
sealed class Crossing(AssemblyLoadContext destination, Dictionary<Type, Type> knownTypes)
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by identity, so two references to one object lead to one copy, and cycles come to an
    /// end.
    /// </summary>
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(object Closure, FieldInfo Field, object Copy, FieldInfo CopyField, object? Given)> _captured = [];

    public object? Carry(object? value)
    {
        // The stage and the host stay outside: a lambda that captured them finds null.
        if (value is null or TestStage or HeadlessHost)
            return null;
        if (value is Delegate call)
            return Carry(call);
        if (value is Type asked)
            return Counterpart(asked);
        var type = Counterpart(value.GetType());
        if (type == value.GetType())
            return value;
        if (_copies.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            Enum => Enum.ToObject(type, value),
            Array items => CopyItems(items, type),
            _ => CopyFields(value, type),
        };
    }

    /// <summary>Lets the test see what a lambda assigned to the variables that it captured.</summary>
    public void ReturnAssignments(Crossing back)
    {
        // Only a field that differs from what was given is written back; an untouched one keeps
        // the test's own object instead of a copy of a copy.
        foreach (var (closure, field, copy, copyField, given) in _captured)
        {
            if (copyField.GetValue(copy) is var now && !Equals(now, given))
                field.SetValue(closure, back.Carry(now));
        }
    }

    Delegate Carry(Delegate call)
    {
        var method = call.Method;
        if (method.DeclaringType is null)
            return call;
        var owner = Counterpart(method.DeclaringType);
        var type = Counterpart(call.GetType());
        if (owner == method.DeclaringType && type == call.GetType())
            return call;
        // Both contexts load the same assembly file, so a method has the same metadata token in
        // each. That tells overloads apart without comparing signatures.
        var twin = owner.GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == method.MetadataToken);
        if (method.IsGenericMethod)
            twin = twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Counterpart)]);
        return call.Target is null ? twin.CreateDelegate(type) : twin.CreateDelegate(type, Carry(call.Target));
    }

    Array CopyItems(Array items, Type type)
    {
        var lengths = Enumerable.Range(0, items.Rank).Select(items.GetLength).ToArray();
        var copy = Array.CreateInstanceFromArrayType(type, lengths);
        _copies[items] = copy;
        var index = new int[items.Rank];
        foreach (var item in items)
        {
            copy.SetValue(Carry(item), index);
            // Counts up like an odometer, last axis first, as foreach walks an array: with lengths
            // 2 and 3, the index after [0, 2] is [1, 0].
            for (var axis = items.Rank - 1; axis >= 0 && ++index[axis] == lengths[axis]; axis--)
                index[axis] = 0;
        }
        return copy;
    }

    object CopyFields(object value, Type type)
    {
        // No constructor runs. The copy is noted before its fields are filled, so a field that
        // leads back to the value finds it.
        var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
        var isClosure = type.IsDefined(typeof(CompilerGeneratedAttribute));
        foreach (var (from, to) in FieldsOf(value.GetType()).Zip(FieldsOf(type)))
        {
            var given = Carry(from.GetValue(value));
            to.SetValue(copy, given);
            if (isClosure)
                _captured.Add((value, from, copy, to, given));
        }
        return copy;
    }

    /// <summary>
    /// Reflection leaves out the private fields of base types, so each level is read on its own.
    /// Sorting by token gives both types the same order, on which the pairing by Zip rests.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null
        ? []
        : type.GetFields(Declared | BindingFlags.Instance).OrderBy(field => field.MetadataToken).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Arrays and generics are taken apart first: a list of a test's enum keeps the shared list
    /// definition and swaps only the argument.
    /// </summary>
    Type Counterpart(Type type) => knownTypes.TryGetValue(type, out var known) ? known : knownTypes[type] = type switch
    {
        { IsSZArray: true } => Counterpart(type.GetElementType()!).MakeArrayType(),
        { IsArray: true } => Counterpart(type.GetElementType()!).MakeArrayType(type.GetArrayRank()),
        { IsConstructedGenericType: true } =>
            Counterpart(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Counterpart)]),
        _ when RunContext.IsCopied(type.Assembly) =>
            destination.LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };
}
