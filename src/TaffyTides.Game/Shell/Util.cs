/*
 * Each logging method asks LogIf for the host's log, which it gets only while its own switch is
 * on. GameComposition sets the four switches together from the developer settings when it starts a
 * runtime.
 */
namespace TaffyTides.Game;

/// <summary>Helpers that the whole game shares.</summary>
public static class Util
{
    /// <summary>The game's logging front. Its four switches are off in the shipped game.</summary>
    public static class Debug
    {
        private static readonly HostLocal<(bool Info, bool Warning, bool Error, bool Exception)> Switches = new();

        /// <summary>
        /// Returned by reference, so that callers can assign to the stored switch although the
        /// property has no setter.
        /// </summary>
        public static ref bool bLog => ref Switches.Value.Info;

        public static ref bool bLogWarning => ref Switches.Value.Warning;

        public static ref bool bLogError => ref Switches.Value.Error;

        public static ref bool bLogException => ref Switches.Value.Exception;

        public static void Log(object? message) => LogIf(bLog)?.Info($"{message}");

        public static void LogWarning(object? message) => LogIf(bLogWarning)?.Warning($"{message}");

        public static void LogError(object? message) => LogIf(bLogError)?.Error($"{message}");

        public static void LogException(Exception exception) => LogIf(bLogException)?.Error($"{exception}");

        /// <summary>
        /// Null makes the caller's ?. skip the formatting as well as the write, though a string
        /// interpolated at the call site is already built.
        /// </summary>
        private static IDebugLog? LogIf(bool isOn) => isOn ? Host.Log : null;
    }
}
