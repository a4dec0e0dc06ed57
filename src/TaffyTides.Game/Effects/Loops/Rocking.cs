namespace TaffyTides.Game;

/// <summary>Leans one way and the other.</summary>
public sealed class Rocking : WorldObjectAnimation
{
    public int RotateZ_Max = 10;
    public int RotateZ_Min = -10;

    /// <summary>What rocks; its own object when not set.</summary>
    public Node? Terget;

    protected override Tween FirstHalf() => (Terget ?? Node).TweenRotate(RotateZ_Min, RepeatTime);

    protected override Tween SecondHalf() => (Terget ?? Node).TweenRotate(RotateZ_Max, RepeatTime);
}
