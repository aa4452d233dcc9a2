/*
 * Checks that the HUD shields the table: a press on one of its elements must not pick up the toy
 * lying beneath, while a press just beside it must. Both tests put a toy under a chosen screen
 * point, press there, move the pointer to the middle of the screen and see whether the toy
 * followed.
 */
using Casavel.Puzzle;
using Casavel.Tests;
using static Casavel.Puzzle.ObjectType;

namespace Casavel.Game.Tests;

public sealed class TablePressTests
{
    /// <summary>The toy lies on the table right under the element, where a press on the bare table would pick it.</summary>
    [Theory]
    [InlineData("Hud/Level")]
    [InlineData("Hud/Countdown")]
    [InlineData("Hud/Countdown/Icon")]
    [InlineData("Hud/Stars/Icon")]
    [InlineData("Hud/Combo")]
    [InlineData("Hud/PauseButton")]
    public void A_press_on_the_HUD_leaves_the_toy_beneath_it(string element)
    {
        using var board = new Board().Started();
        var toy = board.Toy(duck);
        var press = Pointing.MiddleOf(element);
        PutUnder(toy, press);

        board.World.Hold(press);
        // A picked toy would follow the pointer to the middle, so staying within 40 pixels of the
        // press shows that it was left alone.
        board.World.Runtime.Input.MovePointer(Screen.Size / 2);
        board.World.Run(0.4);
        board.World.LetGo();

        Assert.InRange(Vector2.Distance(Board.PointOf(toy), press), 0, 40);
    }

    [Fact]
    public void A_press_beside_the_HUD_picks_the_toy()
    {
        using var board = new Board().Started();
        var toy = board.Toy(duck);
        // Lies 12% of the screen's height below the countdown's middle, clear of the HUD.
        var press = Pointing.MiddleOf("Hud/Countdown") - new Vector2(0, 0.12f * Screen.Size.Y);
        PutUnder(toy, press);

        board.World.Hold(press);
        board.World.Runtime.Input.MovePointer(Screen.Size / 2);
        board.World.Run(0.4);

        Assert.InRange(Vector2.Distance(Board.PointOf(toy), Screen.Size / 2), 0, 3);
    }

    private static void PutUnder(MatchObject toy, Vector2 point)
    {
        var ray = Camera.Main!.RayThrough(point);
        // Meeting the ray with a level plane at the toy's own height moves the toy sideways
        // without lifting or sinking it.
        Assert.True(new Plane3(Maths.Up, toy.Transform.Position).Meets(ray, out var distance));
        toy.rBody!.Position = ray.At(distance);
        // A kinematic body is not moved by gravity or contacts, so the toy stays under the point
        // until it is pressed.
        toy.rBody.IsKinematic = true;
    }
}
