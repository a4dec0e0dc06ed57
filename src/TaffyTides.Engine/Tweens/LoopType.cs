namespace TaffyTides.Engine;

/// <summary>How a tween repeats.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Back and forth; each way counts as one loop.</summary>
    Yoyo,

    /// <summary>Each loop starts where the last one ended and moves as far again.</summary>
    Incremental,
}
