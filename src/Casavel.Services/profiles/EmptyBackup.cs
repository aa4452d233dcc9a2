namespace Casavel.Services;

/// <summary>
/// The backup of a player who has uploaded nothing: an MS-NRBF stream of a collection without members. The game takes a
/// missing backup for a sync that has not happened yet, and would never begin to upload.
/// </summary>
internal static class EmptyBackup
{
    public static string Text { get; } = Write();

    private static string Write()
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        const int rootId = 1;
        const int libraryId = 2;

        Record(0, rootId, -1, 1, 0); // header of format 1.0
        Record(12, libraryId);
        output.Write("Casavel.Game");
        Record(5, rootId); // a class
        output.Write("DataManagement.DataManagersCollection");
        output.Write(0); // members
        output.Write(libraryId);
        Record(11); // end
        return Convert.ToBase64String(stream.ToArray());

        void Record(byte kind, params int[] numbers)
        {
            output.Write(kind);
            foreach (var number in numbers)
                output.Write(number);
        }
    }
}
