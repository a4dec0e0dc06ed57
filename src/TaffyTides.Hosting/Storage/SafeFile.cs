using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;

namespace TaffyTides.Hosting;

/// <summary>
/// Reads and writes the files of a folder that someone else may have tampered with: a link, a pipe or a device in a file's
/// place can neither stall the game, nor fill its memory, nor take a write anywhere else.
/// </summary>
public static partial class SafeFile
{
    /// <summary>More than any file that the game reads should ever hold.</summary>
    public const long DefaultLimit = 64L << 20;

    private const string TemporarySuffix = ".tmp";
    private const int TemporaryNameBytes = 6;

    /// <summary>The whole of a regular file of at most <paramref name="limit"/> bytes. A link is followed.</summary>
    /// <exception cref="UnfitFileException">It is no regular file, or larger than the limit.</exception>
    /// <exception cref="IOException">It is missing, or cannot be read.</exception>
    public static byte[] Read(string path, long limit = DefaultLimit)
    {
        using var handle = Open(path, Access.Read);
        var length = RandomAccess.GetLength(handle);
        if (length > limit)
        {
            throw new UnfitFileException($"it holds {length} bytes, more than the {limit} that it may");
        }

        // It may grow while it is read; what is past the limit is not taken in.
        using var bytes = new MemoryStream((int)length);
        var chunk = new byte[64 * 1024];
        while (RandomAccess.Read(handle, chunk, bytes.Length) is > 0 and var count)
        {
            if (bytes.Length + count > limit)
            {
                throw new UnfitFileException($"it holds more than the {limit} bytes that it may");
            }

            bytes.Write(chunk, 0, count);
        }

        return bytes.ToArray();
    }

    /// <summary>Adds to the end of a file, creating it when it is missing, and never through a link.</summary>
    /// <exception cref="UnfitFileException">It is no regular file, or it has other names, which may lie outside the folder.</exception>
    /// <exception cref="IOException">It cannot be written.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (!Path.Exists(path))
        {
            try
            {
                new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            }
            catch (IOException) when (Path.Exists(path))
            {
                // Another writer made it first.
            }
        }

        using var handle = Open(path, Access.Append);
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
    }

    /// <summary>Replaces a file in one step, so that a reader, or a crash, meets either the old contents or the new.</summary>
    /// <remarks>
    /// The new contents go to a file of a fresh name that is created new, beside the old one, and that then takes the old one's
    /// place. Whatever stands at the name, a link included, is replaced and never written through.
    /// </remarks>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, bool waitForDisk)
    {
        var temporary = TemporaryFor(path);
        try
        {
            using (var file = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(waitForDisk);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>Removes what <see cref="Replace"/> may have left of <paramref name="path"/> when the process was killed.</summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";
        var name = Path.GetFileName(path);
        try
        {
            foreach (var leftover in Directory.EnumerateFiles(folder, name + ".*" + TemporarySuffix))
            {
                var middle = Path.GetFileName(leftover)[(name.Length + 1)..^TemporarySuffix.Length];
                if (middle.Length == TemporaryNameBytes * 2 && middle.All(char.IsAsciiHexDigitLower))
                {
                    TryDelete(leftover);
                }
            }
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // They do no harm where they are.
        }
    }

    private enum Access
    {
        Read,
        Append,
    }

    private static string TemporaryFor(string path) =>
        $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(TemporaryNameBytes))}{TemporarySuffix}";

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // A leftover is removed on the next start.
        }
    }

    /// <summary>Opens without waiting for a writer or reader at the other end, and keeps only a regular file.</summary>
    private static SafeFileHandle Open(string path, Access access)
    {
        SafeFileHandle handle;
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            handle = Posix.Open(path, access);
        }
        else
        {
            handle = File.OpenHandle(
                path, FileMode.Open, access == Access.Read ? FileAccess.Read : FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            if (File.GetAttributes(path).HasFlag(FileAttributes.Device))
            {
                handle.Dispose();
                throw new UnfitFileException("it is not a regular file");
            }
        }

        return handle;
    }

    private static partial class Posix
    {
        private const int LinuxReadOnly = 0, LinuxWriteOnly = 1, LinuxNoTerminal = 0x100, LinuxAppend = 0x400;
        private const int LinuxNonBlocking = 0x800, LinuxCloseOnExec = 0x80000;
        private const int MacWriteOnly = 1, MacNonBlocking = 0x4, MacAppend = 0x8, MacNoFollow = 0x100;
        private const int MacNoTerminal = 0x20000, MacCloseOnExec = 0x1000000;
        private const int KindMask = 0xF000, RegularKind = 0x8000, NoReader = 6;
        private const int LinuxEmptyPath = 0x1000, LinuxWantsKindAndNames = 0x1 | 0x4;
        private const int LinuxNamesOffset = 16, LinuxModeOffset = 28, MacModeOffset = 4, MacNamesOffset = 6;

        private static int LinuxNoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm
            ? 0x8000
            : 0x20000;

        public static unsafe SafeFileHandle Open(string path, Access access)
        {
            var isLinux = OperatingSystem.IsLinux();
            var flags = (isLinux, access) switch
            {
                (true, Access.Read) => LinuxReadOnly,
                (true, _) => LinuxWriteOnly | LinuxAppend | LinuxNoFollow,
                (false, Access.Read) => 0,
                (false, _) => MacWriteOnly | MacAppend | MacNoFollow,
            };
            flags |= isLinux ? LinuxNonBlocking | LinuxCloseOnExec | LinuxNoTerminal : MacNonBlocking | MacCloseOnExec | MacNoTerminal;
            var descriptor = isLinux ? LinuxOpen(path, flags) : MacOpen(path, flags);
            if (descriptor < 0)
            {
                // A pipe that nobody reads refuses a writer that does not wait; it is no file either way.
                throw Marshal.GetLastPInvokeError() == NoReader ? new UnfitFileException("it is not a regular file") : Failure(path);
            }

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            var status = stackalloc byte[256];
            var result = isLinux ? LinuxStatus(descriptor, "", LinuxEmptyPath, LinuxWantsKindAndNames, status)
                : RuntimeInformation.ProcessArchitecture == Architecture.X64 ? MacStatusX64(descriptor, status)
                : MacStatus(descriptor, status);
            if (result != 0)
            {
                var failure = Failure(path);
                handle.Dispose();
                throw failure;
            }

            var mode = *(ushort*)(status + (isLinux ? LinuxModeOffset : MacModeOffset));
            if ((mode & KindMask) != RegularKind)
            {
                handle.Dispose();
                throw new UnfitFileException("it is not a regular file");
            }

            // A second name is a hard link, which no flag of open refuses: writing in place would change the file behind it too.
            var names = isLinux ? *(uint*)(status + LinuxNamesOffset) : *(ushort*)(status + MacNamesOffset);
            if (access != Access.Read && names != 1)
            {
                handle.Dispose();
                throw new UnfitFileException($"it has {names} names, so it is not the folder's own");
            }

            return handle;
        }

        private static IOException Failure(string path)
        {
            var number = Marshal.GetLastPInvokeError();
            var reason = Marshal.GetPInvokeErrorMessage(number);
            return number == 2 ? new FileNotFoundException($"{path}: {reason}", path) : new IOException($"{path}: {reason}", number);
        }

        [LibraryImport("libc.so.6", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int LinuxOpen(string path, int flags);

        [LibraryImport("libc.so.6", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int LinuxStatus(int folder, string path, int flags, uint mask, byte* status);

        [LibraryImport("libSystem.dylib", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static partial int MacOpen(string path, int flags);

        [LibraryImport("libSystem.dylib", EntryPoint = "fstat", SetLastError = true)]
        private static unsafe partial int MacStatus(int descriptor, byte* status);

        // The form with the wide inode numbers, whose layout the arm64 one has too.
        [LibraryImport("libSystem.dylib", EntryPoint = "fstat$INODE64", SetLastError = true)]
        private static unsafe partial int MacStatusX64(int descriptor, byte* status);
    }
}

/// <summary>A file that is not to be read as it is: no regular file, or far too large for what it should hold.</summary>
public sealed class UnfitFileException(string reason) : IOException(reason);
