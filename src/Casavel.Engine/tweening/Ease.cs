namespace Casavel.Engine;

/// <summary>How a movement is paced: "In" starts gently, "Out" ends gently, "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    OutQuint,
    InOutQuint,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,

    /// <summary>Stays at the start, then jumps at the very end.</summary>
    Hold,
}
