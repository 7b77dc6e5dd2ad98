using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>
/// A copy of the game for one run at a time, and of the tests so that their lambdas can call it. All else is shared.
/// Copies are wiped and used again: compiling the game anew for every run is slow, and the runtime crashed now and then
/// when hundreds of copies were being unloaded.
/// </summary>
sealed class RunContext : AssemblyLoadContext, IDisposable
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<string, string> s_ownCopies = new[] { typeof(MosswynGame).Assembly, typeof(RunContext).Assembly }
        .ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);

    static readonly ConcurrentBag<RunContext> s_idle = [];

    readonly Dictionary<Type, Type> _inwardTypes = [];
    readonly Dictionary<Type, Type> _outwardTypes = [];
    Action? _wipe;

    RunContext() { }

    /// <summary>A copy whose static fields are as in a new process.</summary>
    public static RunContext Take()
    {
        if (!s_idle.TryTake(out var context))
            return new RunContext();
        (context._wipe ??= WipeOf(context.LoadFromAssemblyName(typeof(MosswynGame).Assembly.GetName())))();
        return context;
    }

    public static bool IsCopied(Assembly assembly) => s_ownCopies.ContainsKey(assembly.GetName().Name!);

    public object? Call(Delegate lambda)
    {
        var inward = new Crossing(this, _inwardTypes);
        var outward = new Crossing(GetLoadContext(typeof(RunContext).Assembly)!, _outwardTypes);
        try
        {
            var result = ((Delegate)inward.Carry(lambda)!).DynamicInvoke();
            inward.ReturnAssignments(outward);
            return outward.Carry(result);
        }
        catch (TargetInvocationException error) when (error.InnerException is not null)
        {
            ExceptionDispatchInfo.Throw(error.InnerException);
            throw;
        }
    }

    public void Dispose() => s_idle.Add(this);

    protected override Assembly? Load(AssemblyName name) =>
        s_ownCopies.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;

    /// <summary>
    /// Code that zeroes every static field and then runs the static initialisers again, as reflection will not.
    /// </summary>
    static Action WipeOf(Assembly game)
    {
        var types = game.GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'))
            .Where(type => type.GetFields(Statics).Any(field => !field.IsLiteral)).ToList();
        if (types.Find(type => type.IsGenericTypeDefinition) is { } generic)
            throw new NotSupportedException($"The static fields of the generic type {generic.Name} cannot be wiped.");
        var method = new DynamicMethod("Wipe", null, null, game.ManifestModule, skipVisibility: true);
        var code = method.GetILGenerator();
        // Read-only fields keep their old values until their turn, since one initialiser may read another's.
        var fields = types.SelectMany(type => type.GetFields(Statics));
        foreach (var field in fields.Where(field => !field.IsLiteral && !field.IsInitOnly))
        {
            code.Emit(OpCodes.Ldsflda, field);
            code.Emit(OpCodes.Initobj, field.FieldType);
        }
        foreach (var initialiser in types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>())
            code.Emit(OpCodes.Call, initialiser);
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action>();
    }
}
