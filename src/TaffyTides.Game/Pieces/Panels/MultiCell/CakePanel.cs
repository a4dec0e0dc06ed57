namespace TaffyTides.Game;

/// <summary>One quarter of a cake. Each quarter takes two hits, and the eighth hit on the cake blows up the board.</summary>
public sealed class CakePanel : Panel
{
    private const int HitsToExplode = 8;
    private const int Finished = -1;

    private static readonly HostLocal<int> Explosions = new();

    private CakePanel? _first;

    /// <summary>A cake is exploding. Meanwhile only direct hits lower the other cakes.</summary>
    public static bool CakePanelAbility => Explosions.Value > 0;

    /// <summary>The top-left quarter, which counts the hits on the whole cake.</summary>
    public CakePanel CakePanel_A => _first ?? this;

    public int CakeBrustCnt { get; private set; }

    public bool IsFinished => Defence == Finished;

    public override void Init(Board board, PanelType type, int def, int val, string? addInfo)
    {
        base.Init(board, type, def, val, addInfo);
        ShowLevel(Defence);
        CakeBrustCnt = 0;
        var firstCell = type switch
        {
            PanelType.Cake_B => board.Left,
            PanelType.Cake_C => board.Top,
            PanelType.Cake_D => board.TopLeft,
            _ => null,
        };
        _first = firstCell?.GetPanel(PanelType.Cake_A) as CakePanel;
    }

    public override void Brust(Board? arroundRoot, Action<bool, Panel> Complete)
    {
        if (CakePanelAbility && arroundRoot is not null)
        {
            Complete(false, this);
            return;
        }

        Defence--;
        ShowLevel(Defence);
        Effects.CakeEffect(CellPosition, Defence);
        BoardSounds.Play("defense_destroy");
        Complete(true, this);
        if (Defence == 1)
        {
            Defence = Finished;
        }

        // Quarters with more than two hits in them must not set the same cake off twice.
        if (CakePanel_A.CakeBrustCount() && CakePanel_A.CakeBrustCnt == HitsToExplode)
        {
            AbilityManager.Instance.Ability_CakePanel(CakePanel_A.m_Board, CakePanel_A.RemoveCake);
        }
    }

    /// <summary>Counts one hit, and says whether the cake has had enough.</summary>
    public bool CakeBrustCount() => ++CakeBrustCnt >= HitsToExplode;

    internal static Hold BeginExplosion()
    {
        Explosions.Value++;
        return new Hold(() => Explosions.Value--);
    }

    private void RemoveCake()
    {
        foreach (var cell in m_Board.GetBoardAround2X2(0, false))
        {
            if (cell.GetPanel<CakePanel>() is { } quarter)
            {
                cell.PanelDestroy(quarter);
            }

            cell.IsCakeBoard = false;
        }
    }
}
