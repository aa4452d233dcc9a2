namespace Casavel.Ui;

/// <summary>Spins an object in real time, so it goes on while the game is paused.</summary>
public class RotateObject : Component
{
    public Entity rotateObj = null!;

    /// <summary>Degrees a second about the object's own axes.</summary>
    public Vector3 mySpeed;

    protected override void EachFrame() => rotateObj.Transform.Rotate(mySpeed * Clock.UnscaledDelta);
}
