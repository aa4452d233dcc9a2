/*
 * Checks the row where toys are matched: how toys fit its slots, how they are held, thrown back or
 * booked, and what a merge scores. Most tests start a Board, move toys by pointer or place them
 * with the row's own methods, and then run the world so that movements can finish. Whether a toy
 * has really returned to the table is judged in one shared helper by its place, size and layer.
 */
using Casavel.Puzzle;
using static Casavel.Puzzle.ObjectType;

namespace Casavel.Game.Tests;

public sealed class RowTests
{
    /// <summary>The dish drawn on each lid of the row: 110 pixels of a picture at 960 to the unit.</summary>
    private const float Ring = 0.1146f;

    [Fact]
    public void Every_kind_of_toy_settles_inside_the_ring_of_its_slot_and_fills_most_of_it()
    {
        List<string> misfits = [];

        // A board at a time for a few dozen kinds, which are done before the first advert would pause play.
        foreach (var kinds in Enum.GetValues<ObjectType>().Where(kind => kind != None).Chunk(40))
        {
            using var board = new Board().Started();
            var slot = board.Row.Slots[0].position;
            foreach (var kind in kinds)
            {
                var toy = new ToyTemplate(kind).Instantiate(slot.Position + Maths.Up * 0.1f, Quaternion.Identity)!;
                Assert.True(board.Row.TryAddObject(toy));
                board.World.Run(0.5);

                var reach = Reach(toy, slot.Position);
                // A toy fits when it reaches between 0.086 and 0.1146 units from the slot's
                // centre. Misfits are collected instead of asserted at once, so that one run names
                // them all.
                if (reach is > Ring or < Ring * 0.75f)
                    misfits.Add($"{kind} reaches {reach:0.000}");
                // Slot 0 has to be empty again before the next kind is measured there, and the
                // step lets the destruction take effect.
                board.Row.TryRemoveObject(toy);
                toy.Entity.Destroy();
                board.World.Step();
            }
        }

        Assert.Empty(misfits);
    }

    [Fact]
    public void A_wide_toy_dragged_in_at_its_held_size_shrinks_into_its_ring()
    {
        using var board = new Board("airplane, train, guitar, pencil").Started();
        var toy = board.Toy(airplane);
        board.Hold(toy, board.RowPoint);
        // The button is let go after a tenth of a second, with the toy still at its held size, so
        // the shrinking has to happen in the slot.
        board.World.Run(0.1);
        board.World.Runtime.Input.SetButton(PointerButton.Left, false);
        board.World.Run(1);

        Assert.Same(toy, board.Row.Slots[0].Object);
        Assert.InRange(Reach(toy, board.Row.Slots[0].position.Position), Ring * 0.75f, Ring);
    }

    [Fact]
    public void A_held_toy_stays_under_the_pointer_and_one_let_go_on_the_wood_slides_back_onto_the_felt()
    {
        using var board = new Board().Started();
        var toy = board.Toy(duck);
        var corner = new Vector2(0.15f, 0.05f) * Screen.Size;
        board.Hold(toy, corner);
        board.World.Run(0.4);
        // The distance is in screen pixels, so 3 allows for little more than rounding.
        Assert.InRange(Vector2.Distance(Board.PointOf(toy), corner), 0, 3);

        board.World.Runtime.Input.SetButton(PointerButton.Left, false);
        board.World.Run(4);
        AssertBackInThePile(toy);
    }

    [Fact]
    public void A_wrong_toy_is_thrown_back_at_its_own_size()
    {
        using var board = new Board().Started();
        board.Drag(board.Toy(duck));
        board.Drag(board.Toy(car));
        board.World.Run(4);

        // The row has two slots. The duck keeps the first, and the null shows that the car, being
        // another kind, did not stay in the second.
        Assert.Equal([duck, null], board.Row.Slots.Select(slot => slot.Object?.Type));
        AssertBackInThePile(board.Toy(car));
    }

    [Fact]
    public void A_toy_picked_while_it_settles_is_not_pulled_back()
    {
        using var board = new Board().Started();
        var toy = board.Toy(duck);
        board.Drag(toy);
        // Guards the test itself: if the settling had already ended, picking the toy up would
        // prove nothing.
        Assert.True(board.Row.Slots[0].Settling!.IsAlive);

        board.Drag(toy, Screen.Size / 2);
        // Four seconds are enough for a movement left running to drag the toy back into the row,
        // where the next check would find it.
        board.World.Run(4);

        Assert.Equal(None, board.Row.GetObjectType());
        AssertBackInThePile(toy);
    }

    [Fact]
    public void Booking_a_slot_never_overwrites_another()
    {
        using var board = new Board().Started();
        var (first, second) = (board.Toy(duck), board.Toy(duck, 1));
        board.Row.AddObject(first);
        board.Row.AddObject(second);
        // With both slots booked there is no room, which AddObject tells by returning null.
        Assert.Null(board.Row.AddObject(board.Toy(car)));

        board.Row.TryRemoveObject(first);
        // Slot 0 is free while slot 1 is taken. Choosing a slot by the number of toys would give 1
        // and overwrite the second toy.
        board.Row.AddObject(first);

        Assert.Same(first, board.Row.Slots[0].Object);
        Assert.Same(second, board.Row.Slots[1].Object);
    }

    /// <summary>
    /// Quick merges score 1 + 2 + 3 = 6, and 10 seconds apart the combo lapses to 1 + 1 + 1 = 3.
    /// Starting at 3 gives 3 + 4 + 5 = 12. Starting at 30 gives 33 and not 93, so a large start is
    /// held down. Without a time limit each merge scores 1.
    /// </summary>
    [Theory]
    [InlineData(Board.Timed, 0, "6")]
    [InlineData(Board.Timed, 10, "3")]
    [InlineData(Board.Timed + ", m_StartComboValue: 3", 0, "12")]
    [InlineData(Board.Timed + ", m_StartComboValue: 30", 0, "33")]
    [InlineData("loseLimit: None", 0, "3")]
    public void Each_merge_scores_the_combo_as_it_stood(string settings, float secondsBetween, string stars)
    {
        using var board = new Board(settings: settings).Started();
        foreach (var kind in new[] { duck, apple, car })
        {
            board.Match(kind);
            board.World.Run(secondsBetween);
        }

        board.World.Run(3);
        Assert.Equal(stars, board.Text("Hud/Stars/Amount"));
    }

    /// <summary>How far the toy's outline reaches from a point, as the camera above the table sees it.</summary>
    private static float Reach(MatchObject toy, Vector3 centre) => toy.Require<MeshRenderer>().Mesh!.Geometry.Positions
        .Select(point => toy.Transform.PointToWorld(point) - centre)
        .Max(offset => new Vector2(offset.X, offset.Z).Length());

    private static void AssertBackInThePile(MatchObject toy)
    {
        // The range covers the felt from front to back, leaving out the row and the wooden edge.
        Assert.InRange(toy.Transform.Position.Z, -0.5f, 0.75f);
        Assert.Equal(1, toy.Transform.WorldScale.X, 0.001f);
        Assert.Equal(Layers.IndexOf("Toy"), toy.Entity.Layer);
    }
}
