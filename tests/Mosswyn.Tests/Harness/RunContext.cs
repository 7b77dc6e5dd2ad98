using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;
using Mosswyn.Game;

namespace Mosswyn.Tests.Harness;

/// <summary>One run's own copy of the game, and of the tests so that their lambdas can call it. All else is shared.</summary>
sealed class RunContext() : AssemblyLoadContext(isCollectible: true)
{
    static readonly Dictionary<string, string> s_ownCopies = new[] { typeof(MosswynGame).Assembly, typeof(RunContext).Assembly }
        .ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);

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

    protected override Assembly? Load(AssemblyName name) =>
        s_ownCopies.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;
}
