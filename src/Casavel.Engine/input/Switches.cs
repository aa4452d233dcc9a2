namespace Casavel.Engine;

/// <summary>Up to 64 buttons or keys: which are held, and which changed in this frame.</summary>
internal sealed class Switches
{
    private ulong _held;
    private ulong _pressed;
    private ulong _released;

    public bool IsHeld(int code) => (_held & 1UL << code) != 0;

    public bool WasPressed(int code) => (_pressed & 1UL << code) != 0;

    public bool WasReleased(int code) => (_released & 1UL << code) != 0;

    public void BeginFrame() => _pressed = _released = 0;

    /// <summary>False for the release of something that was not held.</summary>
    public bool Set(int code, bool isDown)
    {
        var bit = 1UL << code;
        if (isDown)
        {
            _held |= bit;
            _pressed |= bit;
            return true;
        }

        _released |= _held & bit;
        _held &= ~bit;
        return WasReleased(code);
    }
}
