namespace TaffyTides.Game;

// A stage's colours, and how they are thinned out for a player who keeps failing it.
public sealed partial class MatchManager
{
    private const int FailsToWithhold = 4;
    private const int FailsToRemove = 9;
    private const int Tenths = 10;

    public List<ColorType> m_AppearColor { get; } = [];

    /// <summary>The chance, in tenths, that a colour is drawn without the last of <see cref="m_AppearColor"/>.</summary>
    public int m_CrazyColorProb { get; private set; }

    public ColorType GetRandomColor()
    {
        var withholds = m_CrazyColorProb > 0 && Rng.Rules.Range(0, Tenths) < m_CrazyColorProb;
        return m_AppearColor is [] ? ColorType.RED : m_AppearColor[Rng.Rules.Range(0, m_AppearColor.Count - (withholds ? 1 : 0))];
    }

    private void StageSetting(Stage stage)
    {
        m_AppearColor.Clear();
        m_AppearColor.AddRange(stage.appearColor.Index().Where(flag => flag.Item).Select(flag => ColorType.RED + flag.Index));
    }

    private void CrazyLevelSetting()
    {
        m_CrazyColorProb = 0;
        var fails = GameManager.Instance.m_GameData.SSD_GetData(m_StageIndex).FailCount;
        if (fails >= FailsToRemove && m_AppearColor.Count > MatchDefine.AppearColorMin)
        {
            m_AppearColor.Remove(m_AppearColor.FindLast(TryCrazyLevelColor));
        }

        if (fails >= FailsToWithhold && m_AppearColor.FindLast(TryCrazyLevelColor) is not ColorType.None and var eased)
        {
            m_AppearColor.Remove(eased);
            m_AppearColor.Add(eased);
            m_CrazyColorProb = fails - 1;
        }
    }

    /// <summary>Whether the stage can do without a colour: no goal, ring or cracker needs it.</summary>
    private bool TryCrazyLevelColor(ColorType color) =>
        !(m_CSD.isOrderNMission && m_CSD.missionInfo.Exists(goal => (int)goal.kind == (int)color))
        && !m_CSD.panels.SelectMany(cell => cell.listinfo)
            .Any(layer => layer.paneltype is PanelType.Ring or PanelType.Cracker && layer.defence == (int)color);
}
