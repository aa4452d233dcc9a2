using Casavel.Puzzle;

namespace Casavel.Workbench;

/// <summary>
/// Drags a toy round the pile. Laps of the whole game take turns with laps of a bare loop, which only moves the same bodies and
/// draws the same meshes, so that both meet the same load on the machine.
/// </summary>
internal sealed class DragBench(SteppedGame game, FrameMeter meter)
{
    private const int Laps = 8;
    private const int FramesInALap = 90;

    /// <summary>The held toy's speed for each unit that it trails the pointer, as in the game.</summary>
    private const float Pull = 20;

    private readonly DrawList _meshes = new();

    public void Run()
    {
        var hand = new Hand(game);
        var toys = Scenes.FindAll<MatchObject>();
        hand.Press(Sight.PointOf(toys.MaxBy(toy => toy.Transform.Position.Y)!.Entity));
        hand.Move(PointerAt(0), 0.5);
        var held = toys.Find(toy => toy.Entity.Layer == Layers.IndexOf("Dragged"))?.rBody
            ?? throw new WorkbenchException("No toy was picked.");
        var plane = new Plane3(Maths.Up, held.Position);

        var (whole, bare) = (new List<double>(), new List<double>());
        for (var lap = 0; lap < Laps; lap++)
        {
            whole.AddRange(meter.Measure(WholeLap).Milliseconds);
            bare.AddRange(meter.Measure(() => BareLap(held, plane)).Milliseconds);
        }

        if (held.Entity.Layer != Layers.IndexOf("Dragged") || Clock.Scale == 0)
            throw new WorkbenchException("The drag was interrupted.");

        hand.Release();
        Bench.Print("toys", toys.Count);
        Bench.Print("frame_ratio", Measurement.Percentile(whole, 50) / Measurement.Percentile(bare, 50));
        Bench.Print("frame_ms", Measurement.Percentile(whole, 50));
        Bench.Print("bare_frame_ms", Measurement.Percentile(bare, 50));
        Bench.Print("frame_p99_ms", Measurement.Percentile(whole, 99));
    }

    private static Vector2 PointerAt(int frame)
    {
        var (sine, cosine) = MathF.SinCos(MathF.Tau * frame / FramesInALap);
        return new Vector2(0.5f + 0.28f * cosine, 0.58f + 0.16f * sine) * Screen.Size;
    }

    private void WholeLap()
    {
        for (var frame = 0; frame < FramesInALap; frame++)
        {
            game.Runtime.Input.MovePointer(PointerAt(frame));
            game.Step();
        }
    }

    private void BareLap(Body held, Plane3 plane)
    {
        var camera = Camera.Main!;
        for (var frame = 0; frame < FramesInALap; frame++)
        {
            meter.BeginFrame();
            var ray = camera.RayThrough(PointerAt(frame));
            if (plane.Meets(ray, out var distance))
                held.Velocity = (ray.At(distance) - held.Position) * Pull;
            Physics.RunAlone(SteppedGame.FrameSeconds);
            Stage.CollectMeshes(_meshes, camera);
            game.Window!.Show(_meshes);
            meter.EndFrame();
        }
    }
}
