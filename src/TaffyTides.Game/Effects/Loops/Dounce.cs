/*
 * Supplies the two moves of a bobbing loop.
 */
namespace TaffyTides.Game;

/// <summary>Bobs down and up.</summary>
public sealed class Dounce : WorldObjectAnimation
{
    public int UpMove = 5;
    public int DownMove = 5;
    public float MoveMultiply = 1;
    public bool Snapping;

    protected override Tween FirstHalf() => Move(-DownMove);

    protected override Tween SecondHalf() => Move(UpMove);

    /// <summary>
    /// The target is counted from the height at the moment of the call, not from a stored rest
    /// position.
    /// </summary>
    private ValueTween Move(int amount) =>
        Node.TweenLocalMoveY(Node.LocalPosition.Y + MoveMultiply * amount, RepeatTime).Snapping(Snapping);
}
