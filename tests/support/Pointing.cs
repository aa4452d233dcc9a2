using Casavel.Engine;

namespace Casavel.Tests;

/// <summary>Finding things in a test's scene, and working them as a player does.</summary>
public static class Pointing
{
    /// <summary>The component of the first entity, active or not, whose path ends so.</summary>
    public static T At<T>(string path) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).First(found => found.Entity.PathEndsWith(path));

    public static Vector2 MiddleOf(string path) => At<UiRect>(path).ScreenRect().Center;

    public static void Click(this TestWorld world, string path) => world.Click(MiddleOf(path));

    public static void Hold(this TestWorld world, Vector2 point)
    {
        world.Runtime.Input.MovePointer(point);
        world.Runtime.Input.SetButton(PointerButton.Left, true);
        world.Step();
    }

    public static void Slide(this TestWorld world, Vector2 by, int frames = 10)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Runtime.Input.MovePointer(Input.Pointer + by / frames);
            world.Step();
        }
    }

    public static void LetGo(this TestWorld world)
    {
        world.Runtime.Input.SetButton(PointerButton.Left, false);
        world.Step();
    }

    public static void Strike(this TestWorld world, Key key)
    {
        world.Runtime.Input.SetKey(key, true);
        world.Runtime.Input.SetKey(key, false);
        world.Step(2);
    }
}
