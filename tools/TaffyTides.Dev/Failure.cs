using Spectre.Console.Cli;
using TaffyTides.Content;
using TaffyTides.Hosting;

namespace TaffyTides.Dev;

/// <summary>Reports why a command stopped, on standard error so that standard output stays fit for parsing.</summary>
internal static class Failure
{
    /// <summary>Returns the exit code. What the user can mend takes a line; a fault of the tool shows its stack.</summary>
    public static int Report(Exception fault)
    {
        var faults = fault is AggregateException many ? many.Flatten().InnerExceptions : new([fault]);
        foreach (var text in faults.Select(Describe).Distinct())
        {
            Console.Error.WriteLine(text);
        }

        return fault is CommandAppException ? 2 : 1;
    }

    private static string Describe(Exception fault) =>
        fault is CommandAppException or ContentException or StartupException or IOException or UnauthorizedAccessException
            ? fault.Message
            : fault.ToString();
}
