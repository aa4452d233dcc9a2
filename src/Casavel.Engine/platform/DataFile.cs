using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Casavel.Engine;

/// <summary>
/// Opens the files of the data folder, where anything may stand in a file's place. Only a regular file, or a link to one, is
/// opened, and never so that the open waits: a pipe, a device or a socket is an <see cref="IOException"/>, as a file that the
/// system refuses is. A read takes at most its limit and one byte more, and a file beyond the limit is damage.
/// </summary>
public static partial class DataFile
{
    /// <summary>
    /// A finished game's files take some kilobytes, so a file a thousand times that size was never written by the game. Kept this
    /// low, a file that reaches it costs tens of megabytes to read and parse, not gigabytes.
    /// </summary>
    public const int MostBytes = 4 << 20;

    /// <summary>Less what the user's mask takes away, as for any new file.</summary>
    private const int ReadAndWriteForAll = 0b110_110_110;

    /// <exception cref="FileNotFoundException">Also for a link that leads nowhere.</exception>
    /// <exception cref="IOException">It cannot be read, or it is not a regular file.</exception>
    /// <exception cref="InvalidDataException">It holds more than <paramref name="mostBytes"/>: only so much was read.</exception>
    public static byte[] Read(string path, int mostBytes = MostBytes)
    {
        using var handle = Open(path, Access.Read);
        var content = new byte[(int)Math.Min(RandomAccess.GetLength(handle), mostBytes) + 1];
        var length = 0;
        while (true)
        {
            if (length == content.Length)
            {
                if (length > mostBytes)
                    throw new InvalidDataException($"{path} holds more than {mostBytes} bytes, far more than is ever saved.");
                Array.Resize(ref content, (int)Math.Min((long)length * 2, mostBytes + 1L));
            }

            var read = RandomAccess.Read(handle, content.AsSpan(length), length);
            if (read == 0)
                return content[..length];
            length += read;
        }
    }

    /// <summary>UTF-8, or what a byte order mark at its head says.</summary>
    /// <inheritdoc cref="Read"/>
    public static string ReadText(string path, int mostBytes = MostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, mostBytes)), Encoding.UTF8, true);
        return reader.ReadToEnd();
    }

    /// <summary>Adds to the end of the file, which is made if it is missing.</summary>
    /// <exception cref="IOException">It cannot be written, or it is not a regular file.</exception>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var handle = Open(path, Access.Append);
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
    }

    /// <summary>A stream that adds to the end of the file, which is made if it is missing.</summary>
    /// <inheritdoc cref="Append"/>
    public static FileStream OpenToAppend(string path)
    {
        var stream = new FileStream(Open(path, Access.Append), FileAccess.Write);
        stream.Seek(0, SeekOrigin.End);
        return stream;
    }

    /// <summary>Made if it is missing, and never emptied. Held by this process alone until the stream is disposed of.</summary>
    /// <exception cref="IOException">Another process holds it, or it cannot be written, or it is not a regular file.</exception>
    public static FileStream OpenExclusive(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

        return new FileStream(Open(path, Access.Write, Unix.LockExclusive), FileAccess.Write);
    }

    /// <summary>True when a pipe, a device, a socket or a folder stands in the file's place, or a link to one.</summary>
    public static bool IsOther(string path) =>
        OperatingSystem.IsLinux() && Unix.TypeOf(path) is { } type && type != Unix.Regular;

    public static bool IsPipe(string path) => OperatingSystem.IsLinux() && Unix.TypeOf(path) == Unix.Pipe;

    private enum Access
    {
        Read,
        Write,
        Append,
    }

    /// <param name="lockKind">As the runtime's own streams do, so that a file that another holds alone is not read.</param>
    private static SafeFileHandle Open(string path, Access access, int lockKind = Unix.LockShared)
    {
        if (!OperatingSystem.IsLinux())
        {
            return access == Access.Read
                ? File.OpenHandle(path)
                : File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        }

        // Looked at first, so that a device is never opened at all; looked at again once open, in case the file was swapped.
        if (Unix.TypeOf(path) is { } before && before != Unix.Regular)
            throw new NotAFileException(path, before);

        var flags = Unix.NoWait | Unix.CloseOnExec | Unix.NoTerminal | access switch
        {
            Access.Read => Unix.ReadOnly,
            Access.Write => Unix.WriteOnly | Unix.Create,
            _ => Unix.WriteOnly | Unix.Create | Unix.AppendOnly,
        };
        var descriptor = Unix.open(path, flags, ReadAndWriteForAll);
        if (descriptor < 0)
            throw Unix.Failure(Marshal.GetLastPInvokeError(), path);

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Unix.TypeOf(descriptor) is var after && after != Unix.Regular)
        {
            handle.Dispose();
            throw new NotAFileException(path, after ?? 0);
        }

        if (Unix.flock(descriptor, lockKind | Unix.LockNoWait) != 0)
        {
            handle.Dispose();
            throw new IOException($"{path} is in use by another process.");
        }

        return handle;
    }
}

/// <summary>A pipe, a device, a socket or a folder stands where a file should.</summary>
public sealed class NotAFileException(string path, int type) : IOException($"{path} is {Describe(type)}, not a file.")
{
    private static string Describe(int type) => type switch
    {
        DataFile.Unix.Pipe => "a pipe",
        DataFile.Unix.CharacterDevice or DataFile.Unix.BlockDevice => "a device",
        DataFile.Unix.Socket => "a socket",
        DataFile.Unix.Folder => "a folder",
        _ => "of an unknown kind",
    };
}
