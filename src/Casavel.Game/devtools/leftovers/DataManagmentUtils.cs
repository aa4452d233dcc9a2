namespace DataManagement;

/// <summary>Menu entries for an editor. In the game they do nothing.</summary>
public static class DataManagmentUtils
{
    public static void OpenMainWindow()
    {
    }

    public static void OpenRepositoryWindow()
    {
    }
}
