/*
 * Supplies the two halves of the base class's swing as horizontal tweens, each measured from where
 * the node stands when that half begins.
 */
namespace TaffyTides.Game;

/// <summary>Drifts left and right.</summary>
public sealed class MoveAnimation : WorldObjectAnimation
{
    public int DoRight = 5;
    public int DoLeft = 5;
    public float MoveMultiply = 1;
    public bool Snapping;

    protected override Tween FirstHalf() => Move(-DoLeft);

    protected override Tween SecondHalf() => Move(DoRight);

    private ValueTween Move(int amount) =>
        Node.TweenLocalMoveX(Node.LocalPosition.X + MoveMultiply * amount, RepeatTime).Snapping(Snapping);
}
