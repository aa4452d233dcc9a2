namespace Casavel.Engine;

/// <summary>
/// The state of one area of the engine, made on first use by <see cref="Runtime.Module{T}"/>.
/// The phases are declared in the order in which a frame runs them.
/// </summary>
public abstract class Module
{
    /// <summary>After the clock has advanced and input has been read.</summary>
    protected internal virtual void BeginFrame()
    {
    }

    /// <summary>Once for each fixed step, after the components' own.</summary>
    protected internal virtual void PhysicsStep()
    {
    }

    /// <summary>Where pointer and key events go out, before the components' frame step.</summary>
    protected internal virtual void DispatchInput()
    {
    }

    /// <summary>After the frame step and the routines, before the late step.</summary>
    protected internal virtual void Animate()
    {
    }

    /// <summary>Last of all, when nothing moves or is destroyed any more: the place for layout.</summary>
    protected internal virtual void EndFrame()
    {
    }

    /// <summary>After every entity has been destroyed.</summary>
    protected internal virtual void ShutDown()
    {
    }
}
