using System.Reflection;
using System.Runtime.CompilerServices;

namespace TaffyTides.Hosting;

/// <summary>
/// Compiles the game's own code on a spare thread, so that the first bonus time or the first result window of a run
/// does not hold up its frame while its code is compiled. The .NET libraries come compiled, but not their generic code
/// made over the game's own types or over structs, such as a list of an enum or a span of a struct: what the game's code
/// calls of that is compiled too.
/// </summary>
public static class AheadCompiler
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// How many calls deep library code made over the game's types is followed from the game's own code. Each call deeper
    /// compiles thousands of methods more, most of which a game never runs, and keeps them in memory.
    /// </summary>
    private const int LibraryDepth = 1;

    /// <summary>Compiles every method of the assemblies and the library code that they make, and gives how many it compiled.</summary>
    public static int Compile(IEnumerable<Assembly> assemblies)
    {
        var own = assemblies.Distinct().ToHashSet();
        var next = new Queue<Made>();
        foreach (var type in own.SelectMany(static assembly => assembly.GetTypes()).Where(static type => !type.ContainsGenericParameters))
        {
            foreach (var method in MethodsOf(type))
            {
                next.Enqueue(new Made(method, 0, null));
            }
        }

        var calls = new CalledMethods();
        var seen = new HashSet<MethodBase>();
        var count = 0;
        while (next.TryDequeue(out var made))
        {
            if (!seen.Add(made.Method))
            {
                continue;
            }

            if (made.Depth == 0)
            {
                Prepare(made.Method);
            }
            else if (!TryPrepare(made.Method))
            {
                continue;
            }

            count++;
            if (made.Depth < LibraryDepth)
            {
                foreach (var callee in Callees(made, own, calls))
                {
                    next.Enqueue(callee);
                }
            }
        }

        return count;
    }

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Where(static method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null);

    /// <summary>
    /// The code that a body calls and that no library ships compiled: the game's own generic code, and library code made
    /// over the structs and enums that the game's code hands it. Code made over classes shares one compiled body.
    /// </summary>
    private static IEnumerable<Made> Callees(Made caller, HashSet<Assembly> own, CalledMethods calls)
    {
        foreach (var callee in calls.GenericOf(caller.Method))
        {
            if (callee.IsAbstract || callee.ContainsGenericParameters || callee.DeclaringType is not { } type
                || Arguments(callee) is not { Length: > 0 } arguments)
            {
                continue;
            }

            var structs = arguments.Where(static argument => argument.IsValueType && !argument.IsPrimitive).ToArray();
            var isOwn = own.Contains(type.Assembly);
            var carries = caller.Structs is null ? structs.Length > 0 : structs.Any(argument => caller.Structs.Any(inner => Holds(argument, inner)));
            if (!isOwn && !carries)
            {
                continue;
            }

            var made = new Made(callee, caller.Depth + 1, isOwn || caller.Structs is null ? structs : caller.Structs);
            yield return made;

            // What library code makes it mostly hands back as an interface, whose calls no body names: a query's steps.
            if (callee is ConstructorInfo && (caller.Structs is not null || isOwn))
            {
                foreach (var member in Overrides(type))
                {
                    yield return made with { Method = member };
                }
            }
        }
    }

    /// <summary>The virtual methods of a made type and of the made types that it derives from.</summary>
    private static IEnumerable<MethodBase> Overrides(Type type)
    {
        for (var made = type; made is { IsGenericType: true }; made = made.BaseType)
        {
            foreach (var method in MethodsOf(made).Where(static method => method.IsVirtual))
            {
                yield return method;
            }
        }
    }

    /// <summary>Whether a struct is <paramref name="inner"/> or is made over it, as a pair of it is.</summary>
    private static bool Holds(Type type, Type inner) =>
        type == inner || (type.IsValueType && type.GenericTypeArguments.Any(argument => Holds(argument, inner)));

    private static Type[] Arguments(MethodBase method) =>
        [.. method.DeclaringType?.GenericTypeArguments ?? [], .. method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : []];

    private static void Prepare(MethodBase method)
    {
        if (method.IsVirtual)
        {
            // Left to itself, a virtual method (an override, or the step of a routine) waits for its first call to be
            // compiled: asking for its address first gives it the entry that compiling it ahead fills.
            _ = method.MethodHandle.GetFunctionPointer();
        }

        var arguments = Arguments(method);
        RuntimeHelpers.PrepareMethod(method.MethodHandle, arguments.Length == 0 ? null : [.. arguments.Select(static type => type.TypeHandle)]);
    }

    /// <summary>Prepares library code that a body names; code that cannot be prepared ahead is left to its first call.</summary>
    private static bool TryPrepare(MethodBase method)
    {
        if (method.GetMethodBody() is null)
        {
            return false;
        }

        try
        {
            Prepare(method);
            return true;
        }
        catch (Exception fault) when (fault is ArgumentException or NotSupportedException or InvalidOperationException
            or TypeLoadException or BadImageFormatException)
        {
            return false;
        }
    }

    /// <summary>A method to compile, how many calls from the game's own code, and the structs that its code is made over.</summary>
    private sealed record Made(MethodBase Method, int Depth, Type[]? Structs);
}
