/*
 * Settles the colour once in Init, drawing a random one when def equals ColorType.Rnd, and shows
 * the sprite of that number.
 */
namespace TaffyTides.Game;

/// <summary>A layer whose defence number names a colour.</summary>
public abstract class ColoredPanel : Panel
{
    public ColorType m_Color { get; private set; }

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        m_Color = (ColorType)def == ColorType.Rnd ? MatchManager.Instance.GetRandomColor() : (ColorType)def;
        SetSprite((int)m_Color);
    }
}
