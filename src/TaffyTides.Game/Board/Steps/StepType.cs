namespace TaffyTides.Game;

/// <summary>The steps of a turn. Those from <see cref="TimeBomb"/> to <see cref="Mission"/> follow each move in this order.</summary>
public enum StepType
{
    Wait,
    Shuffling,
    Matching,
    TimeBomb,
    IceCream,
    ConveyerBelt,
    Chameleon,
    MagicColor,
    BearJump,
    BearSpawn,
    Mission,
    Clear,
    Fail,
}
