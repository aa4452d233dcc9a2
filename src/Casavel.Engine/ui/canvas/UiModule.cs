namespace Casavel.Engine;

/// <summary>The enabled canvases, and the input and layout that they get in each frame.</summary>
internal sealed class UiModule : Module
{
    public UiModule() => Scenes.Unloaded += _ => TakesInput = true;

    /// <summary>In the order in which they were enabled.</summary>
    public List<Canvas> Canvases { get; } = [];

    public HitTester Hits { get; } = new();

    public PointerDispatcher Pointer { get; } = new();

    public KeyFocus Focus { get; } = new();

    public bool TakesInput { get; set; } = true;

    public void LayOut()
    {
        for (var i = 0; i < Canvases.Count; i++)
        {
            var canvas = Canvases[i];
            canvas.FitToScreen();
            if (canvas.Root == canvas)
                Layout.Rebuild(canvas.Transform);
        }
    }

    protected internal override void DispatchInput()
    {
        if (!TakesInput)
        {
            Pointer.Interrupt();
            return;
        }

        // Text typed in the frame of a press came before it, and belongs to the control that the press takes the focus from.
        Focus.Dispatch();
        Pointer.Dispatch(Hits.TopAt(Input.Pointer)?.Entity);
    }

    protected internal override void EndFrame() => LayOut();
}
