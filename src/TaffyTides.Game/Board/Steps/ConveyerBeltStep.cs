namespace TaffyTides.Game;

/// <summary>Every belt carries its pieces one cell on.</summary>
public sealed class ConveyerBeltStep : BaseStep
{
    private int m_MoveCnt;

    public override void Step_Play()
    {
        var belts = Board.ListConveyerBeltPanel;
        if (belts.Count == 0)
        {
            MatchMgr.SetStep(StepType.Chameleon);
            return;
        }

        // All the pieces are lifted first, because each belt cell takes the piece of the one before it.
        belts.ForEach(static belt => belt.ConveyerBeltInItSetting());
        m_MoveCnt = 0;
        foreach (var belt in belts)
        {
            m_MoveCnt++;
            belt.ConveyerBeltMove(() => m_MoveCnt--);
        }
    }

    public override void Step_Process()
    {
        if (m_MoveCnt <= 0)
        {
            Board.ListConveyerBeltPanel.ForEach(static belt => belt.ConveyerBeltStop());
            MatchMgr.SetStep(StepType.Chameleon);
        }
    }
}
