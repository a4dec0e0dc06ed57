namespace TaffyTides.Game;

// A hit on a cell's layers, and the spreading of jam.
public sealed partial class Board
{
    private const float LayerShieldTime = 0.15f;
    private const float LayerReportDelay = 0.1f;
    private const int NoDefence = -1;

    private bool _isLayerShielded;
    private int _layerHitsOnTheirWay;

    /// <summary>Offers one hit to the topmost layer that can take it.</summary>
    /// <param name="arroundRoot">The neighbour whose burst spilled over; null for a direct hit.</param>
    public void PanelBrust(Board? arroundRoot)
    {
        if (!IsPanelBrusting)
        {
            HitTopLayer(arroundRoot);
        }
    }

    public bool IsJamPanelPossible() => !IsPanelFixed && IsPanelItemExist && IsPanelItemBrust && !IsPanelNeverMission;

    public void JamPanelCreate(float delay)
    {
        if (!IsJamBoard && GetPanel(PanelType.Wafer_floor) is null)
        {
            StartRoutine(Co_SpreadJam(delay));
        }
    }

    /// <summary>Leaves jam that an effect carries, and tells whether the effect still carries it beyond this cell.</summary>
    public bool JamPanelCreateCountinue(bool jam)
    {
        if (jam && IsJamPanelPossible())
        {
            JamPanelCreate(0);
            return true;
        }

        return jam && IsPanelNeverMission;
    }

    /// <summary>Lands a hit unless the layers are shielded by one that landed before it or held by an effect.</summary>
    private void HitTopLayer(Board? arroundRoot)
    {
        if (_isLayerShielded || Has(Reservation.Layers) || FindLayerToHit(arroundRoot is not null) is not { } layer)
        {
            return;
        }

        IsPanelBrusting = m_PanelScoreDelay = true;
        PanelBrustingCount++;
        ShowSore_Init(this, ColorType.None);
        layer.Brust(arroundRoot, (taken, hit) => StartRoutine(Co_PanelComplete(taken, hit)));
    }

    private Panel? FindLayerToHit(bool isFromNeighbour)
    {
        for (var i = m_listPanel.Count - 1; i >= 0; i--)
        {
            var layer = m_listPanel[i];
            if (layer is { PanelBrust: true, Defence: >= 1 })
            {
                var isShieldedByPiece = layer.m_PanelType > 0 && IsItemArountBrust;
                return isShieldedByPiece || (isFromNeighbour && !layer.ArountBrust) ? null : layer;
            }

            // Only a permanent layer lets a hit through.
            if (layer.PanelDestroy)
            {
                break;
            }
        }

        return null;
    }

    /// <summary>
    /// A direct hit for the layers keeps other hits off while it is on its way, but not one another: each lands unless a
    /// hit that landed before it still shields the layers.
    /// </summary>
    private IEnumerator<Wait> Co_HitLayers(float delay)
    {
        if (delay > 0)
        {
            _layerHitsOnTheirWay++;
            try
            {
                yield return Wait.Seconds(delay);
            }
            finally
            {
                _layerHitsOnTheirWay--;
            }
        }

        HitTopLayer(null);
    }

    private IEnumerator<Wait> Co_PanelComplete(bool taken, Panel layer)
    {
        m_PanelScoreDelay = false;
        if (!taken)
        {
            IsPanelBrusting = false;
            PanelBrustingCount--;
            yield break;
        }

        m_BrustScore += layer.DestoryScore;
        var isBroken = layer.Defence == 0;
        if (isBroken)
        {
            layer.SetVisible(false);
        }

        yield return Wait.Seconds(LayerShieldTime);
        IsPanelBrusting = false;
        yield return Wait.Seconds(LayerReportDelay);
        layer.MissionApply();
        if (isBroken)
        {
            PanelDestroy(layer);
        }

        IsMatchingCheck = true;
        PanelBrustingCount--;
        ResumeMatching();
    }

    private IEnumerator<Wait> Co_SpreadJam(float delay)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        if (IsJamPanelPossible() && !IsJamBoard)
        {
            GenPanel(PanelType.Jam, NoDefence)?.Create();
        }
    }
}
