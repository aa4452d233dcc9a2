/*
 * Loads levels as assets from one folder by number, so 7 asks for "levels/Level 7"; LevelManager
 * takes null to mean that there is no such level.
 */
namespace Casavel.Puzzle;

public interface ILevelLoader<T>
{
    T[] LoadAllLevels();

    T? LoadLevel(int index);
}

public sealed class ResourcesLevelLoader : ILevelLoader<LevelInfo>
{
    private const string Folder = "levels";

    public static ResourcesLevelLoader Instance => field ??= new ResourcesLevelLoader();

    public LevelInfo[] LoadAllLevels() => [.. Assets.LoadAll<LevelInfo>(Folder)];

    public LevelInfo? LoadLevel(int index) => Assets.Load<LevelInfo>($"{Folder}/Level {index}");
}
