/*
 * Answers yes-or-no questions about a cell from the piece it holds and its stack of layers,
 * computed afresh at each read, so a change of piece or layer shows at once. Questions about the
 * stack go through AllLayers or AnyLayer, which test bits of each layer's Traits; two look at the
 * topmost layer alone. The IsNow properties mostly join such answers with the state of a burst or
 * fall in progress.
 */
using System.Diagnostics.CodeAnalysis;

namespace TaffyTides.Game;

// What a cell allows. Any one layer can forbid something, and any one layer can cause something.
public sealed partial class Board
{
    [MemberNotNullWhen(true, nameof(m_item))]
    public bool IsItemExist => m_item is not null;

    public bool IsItemMatch => m_item is { Match: true };

    public bool IsItemSwitch => m_item is { Switch: true };

    public bool IsItemDrop => m_item is { Drop: true };

    public bool IsItemBrust => m_item is { m_Brust: true };

    public bool IsItemArountBrust => m_item is { ArountBrust: true };

    public bool IsItemHaveNextItem => m_item is { HaveNextItem: true };

    public bool IsPanelItemExist => AllLayers(PanelTraits.ItemExist);

    public bool IsPanelItemDrop => AllLayers(PanelTraits.ItemDrop);

    public bool IsPanelItemMatch => AllLayers(PanelTraits.ItemMatch);

    public bool IsPanelItemSwitch => AllLayers(PanelTraits.ItemSwitch);

    public bool IsPanelItemBrust => AllLayers(PanelTraits.ItemBrust);

    public bool IsPanelBrust => AllLayers(PanelTraits.PanelBrust);

    public bool IsPanelDestory => AllLayers(PanelTraits.PanelDestroy);

    public bool IsPanelArountBrust => AnyLayer(with: PanelTraits.ArountBrust);

    public bool IsPanelTogetherMission => AnyLayer(with: PanelTraits.TogetherMission);

    /// <summary>A layer holds the piece in place.</summary>
    public bool IsPanelCage => AnyLayer(with: PanelTraits.ItemExist, without: PanelTraits.ItemDrop);

    /// <summary>A layer keeps pieces out and never goes away.</summary>
    public bool IsPanelFixed => AnyLayer(without: PanelTraits.ItemExist | PanelTraits.PanelDestroy);

    /// <summary>
    /// True when at least one layer has neither trait; a layer with just one of them does not
    /// count.
    /// </summary>
    public bool IsPanelNeverMission => AnyLayer(without: PanelTraits.TogetherMission | PanelTraits.PanelDestroy);

    /// <summary>
    /// Only the topmost layer decides, and an empty stack gives false, whereas IsPanelBrust asks
    /// every layer and is true for an empty stack.
    /// </summary>
    public bool IsPanelBrustDestroy => m_listPanel is [.., { PanelBrust: true, PanelDestroy: true }];

    public bool IsNowPanelBrust => m_listPanel is [.., { PanelBrust: true }];

    public bool IsNowItemEmpty => m_item is null && IsPanelItemExist;

    public bool IsNowItemMatch => IsItemMatch && IsPanelItemMatch;

    [MemberNotNullWhen(true, nameof(m_item))]
    public bool IsNowItemBrust => IsItemExist && IsItemBrust && !IsItemBrusting && IsPanelItemBrust;

    public bool IsNowPanelBrustDestroy => IsPanelBrustDestroy && !IsPanelBrusting;

    /// <summary>
    /// IsDropAnim and IsItemBrusting also read true while an effect holds a reservation, so a
    /// reserved piece stays put even if nothing is animating it. CanLeave brings in the piece's own
    /// Drop flag and the warp limit.
    /// </summary>
    [MemberNotNullWhen(true, nameof(m_item))]
    public bool IsNowItemDrop => IsItemExist && !IsItemBrusting && !IsDropAnim && CanLeave && IsPanelItemDrop;

    public bool IsNowItemSwitch => IsItemSwitch && IsPanelItemSwitch;

    public bool IsNowMatchSwitch => IsItemMatch && IsNowItemSwitch;

    public bool IsNowBoardBrust => IsNowItemBrust || IsNowPanelBrustDestroy;

    /// <summary>The cell may receive or pass on a falling piece.</summary>
    public bool IsCondItemDrop => AllLayers(PanelTraits.ItemExist | PanelTraits.ItemDrop) && (m_item is null || CanLeave);

    /// <summary>A piece that has passed every warp stops at the next, or it would circle a closed loop for ever.</summary>
    private bool CanLeave => m_item is { Drop: true } item && !(IsWarpInBoard && item.m_WarpPassCount >= WarpCount);

    /// <summary>
    /// An empty stack allows everything, since no layer objects. With several traits, each layer
    /// must have them all.
    /// </summary>
    private bool AllLayers(PanelTraits traits)
    {
        foreach (var layer in m_listPanel)
        {
            if ((layer.Traits & traits) != traits)
            {
                return false;
            }
        }

        return true;
    }

    private bool AnyLayer(PanelTraits with = PanelTraits.None, PanelTraits without = PanelTraits.None)
    {
        foreach (var layer in m_listPanel)
        {
            // Masking with both sets and comparing to the first demands every trait in "with" and
            // none in "without". For IsPanelCage, a layer with ItemExist but not ItemDrop matches,
            // and one with both does not.
            if ((layer.Traits & (with | without)) == with)
            {
                return true;
            }
        }

        return false;
    }
}
