using System.Runtime.InteropServices;

namespace Casavel.Engine;

public static partial class DataFile
{
    /// <summary>What the runtime does not offer: an open that cannot wait, and the kind of a file.</summary>
    internal static partial class Unix
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int Create = 0x40;
        public const int NoTerminal = 0x100;
        public const int AppendOnly = 0x400;
        public const int NoWait = 0x800;
        public const int CloseOnExec = 0x80000;

        public const int LockShared = 1;
        public const int LockExclusive = 2;
        public const int LockNoWait = 4;

        public const int Pipe = 0x1000;
        public const int CharacterDevice = 0x2000;
        public const int Folder = 0x4000;
        public const int BlockDevice = 0x6000;
        public const int Regular = 0x8000;
        public const int Socket = 0xC000;

        private const int TypeBits = 0xF000;
        private const int CurrentFolder = -100;
        private const int EmptyPath = 0x1000;
        private const uint WantType = 1;

        /// <summary>The kind of what the path leads to, following links; null when nothing is there.</summary>
        public static int? TypeOf(string path) => TypeOf(CurrentFolder, path, 0);

        /// <summary>The kind of an open file.</summary>
        public static int? TypeOf(int descriptor) => TypeOf(descriptor, "", EmptyPath);

        public static Exception Failure(int error, string path)
        {
            var message = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
            return error switch
            {
                2 => new FileNotFoundException(message, path),
                20 => new DirectoryNotFoundException(message),
                1 or 13 => new UnauthorizedAccessException(message),
                _ => new IOException(message),
            };
        }

        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int open(string path, int flags, int mode);

        [LibraryImport("libc", SetLastError = true)]
        public static partial int flock(int descriptor, int operation);

        // Unlike stat, statx lays its record out alike on every architecture: the mode is the 16 bits at byte 28.
        [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        private static unsafe partial int statx(int folder, string path, int flags, uint mask, byte* record);

        private static unsafe int? TypeOf(int folder, string path, int flags)
        {
            var record = stackalloc byte[256];
            if (statx(folder, path, flags, WantType, record) != 0)
                return null;
            return *(ushort*)(record + 28) & TypeBits;
        }
    }
}
