/*
 * Runs small pieces of code after AheadCompiler.Compile has been given this test assembly, and
 * checks that the calling thread's count of compiled methods stays the same while they run. Uses
 * ties a readable name to each piece; the theory receives only the name and looks the action up
 * again.
 */
using System.Runtime;
using TaffyTides.Hosting;

namespace TaffyTides.Hosting.Tests;

public sealed class AheadCompilerTests
{
    private static readonly Dictionary<string, Action> Uses = new()
    {
        ["the steps of a routine"] = RoutineSteps,
        ["a nullable of an enum of our own"] = NullableOfOwnEnum,
    };

    private enum Kind
    {
        Plain,
        Striped,
    }

    public static TheoryData<string> UseNames => [.. Uses.Keys];

    [Theory]
    [MemberData(nameof(UseNames))]
    public void CodeCompiledAheadRunsWithoutCompilingOnTheGameThread(string use)
    {
        AheadCompiler.Compile([typeof(AheadCompilerTests).Assembly]);

        // The count is per thread, so what other threads compile meanwhile doesn't disturb the
        // comparison.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        Uses[use]();

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    }

    private static void RoutineSteps()
    {
        foreach (var step in Steps())
        {
            GC.KeepAlive(step);
        }
    }

    private static void NullableOfOwnEnum()
    {
        Kind? kind = Kind.Striped;
        GC.KeepAlive(kind.HasValue && kind.GetValueOrDefault() == Kind.Striped);
    }

    private static IEnumerable<int> Steps()
    {
        yield return 1;
        yield return 2;
    }
}
