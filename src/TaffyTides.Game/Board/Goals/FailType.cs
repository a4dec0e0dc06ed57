namespace TaffyTides.Game;

/// <summary>Why a stage was lost.</summary>
public enum FailType
{
    None,
    Limit_Move,
    TimeBombOver,
    ShufflingOver,
}
