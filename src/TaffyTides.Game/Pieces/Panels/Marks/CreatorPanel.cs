namespace TaffyTides.Game;

/// <summary>A dispenser that feeds the next cell, now and then with its own kinds of piece.</summary>
/// <param name="SpriteAnim">Opens and shuts the spout.</param>
/// <param name="m_Effect">The puff with which a piece comes out.</param>
public sealed class CreatorPanel(SpriteAnimation SpriteAnim, ParticleSystem m_Effect) : MarkPanel
{
    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        board.SetDropRotation(Node);
    }

    public override void AddAction()
    {
        SpriteAnim.Restart();
        m_Effect.Play();
    }
}
