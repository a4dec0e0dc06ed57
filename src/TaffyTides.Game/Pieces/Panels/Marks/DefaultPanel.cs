/*
 * Ignores the number passed in: even cell indices show sprite 1, odd ones sprite 2.
 */
namespace TaffyTides.Game;

/// <summary>The chequered floor.</summary>
public sealed class DefaultPanel : MarkPanel
{
    public override void SetSprite(int def) => base.SetSprite(m_Board.Index % 2 + 1);
}
