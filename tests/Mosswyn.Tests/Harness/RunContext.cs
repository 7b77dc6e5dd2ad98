using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using System.Text.Json;
using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>One run's own copy of the game, and of the tests so that their lambdas can call it. All else is shared.</summary>
sealed class RunContext() : AssemblyLoadContext(isCollectible: true), IDisposable
{
    static readonly Dictionary<string, string> s_ownCopies = new[] { typeof(MosswynGame).Assembly, typeof(RunContext).Assembly }
        .ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);

    // The serializer remembers every type that it has met. Its hook for hot reload is the one way to make it forget.
    static readonly MethodInfo? s_clearJsonCaches = typeof(JsonSerializer).Assembly
        .GetCustomAttribute<MetadataUpdateHandlerAttribute>()?.HandlerType.GetMethod("ClearCache");

    readonly Dictionary<Type, Type> _inwardTypes = [];
    readonly Dictionary<Type, Type> _outwardTypes = [];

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

    public void Dispose()
    {
        // The runtime holds on to an unloading context, so whatever its fields refer to would never be freed.
        _inwardTypes.Clear();
        _outwardTypes.Clear();
        s_clearJsonCaches?.Invoke(null, [null]);
        Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        s_ownCopies.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;
}
