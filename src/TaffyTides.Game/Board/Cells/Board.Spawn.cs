namespace TaffyTides.Game;

// New pieces: over the board's edge, out of dispensers and out of warps.
public sealed partial class Board
{
    private const float SinkDepth = 0.01f;

    /// <summary>What is offered a place before a plain sweet, in order.</summary>
    private static readonly ItemType[] EdgeOffers =
        [ItemKinds.AnyFood, ItemType.Spiral, ItemType.Donut, ItemType.TimeBomb, ItemType.Mystery, ItemType.Chameleon, ItemType.Key];

    /// <summary>The dispensers, in the order in which a source is searched for one; each one's row says what it offers.</summary>
    private static readonly PanelType[] Dispensers =
        [.. Enum.GetValues<PanelType>().Where(static type => PanelKinds.Of(type).Offers is not null).OrderDescending()];

    /// <summary>Brings a piece in from outside the board, if the stage lets any enter here.</summary>
    public bool TopSpawnItem()
    {
        if (!m_stage.defaultSpawnLine[X] || (m_stage.isUseGravity && !m_stage.defaultSpawnLineY[Y]))
        {
            return false;
        }

        if (IsTutorialSeed && ListSeed is [var color, ..])
        {
            PutItem(ItemType.Normal, color, falling: true);
            ListSeed.RemoveAt(0);
            IsTutorialSeed = ListSeed.Count > 0;
        }
        else
        {
            Spawn(EdgeOffers, isTop: true);
        }

        ItemDropAnim(create: true, side: false);
        return true;
    }

    /// <summary>Takes a piece from a source that makes or hands over pieces rather than letting them fall.</summary>
    public bool CreatorSpawnItem(Board top)
    {
        if (IsWarpOutBoard)
        {
            return TakeThroughWarp(top);
        }

        if (top.IsCreatorEmpty)
        {
            return TopSpawnItem();
        }

        foreach (var type in Dispensers)
        {
            if (top.GetPanel(type) is { } dispenser)
            {
                Spawn(PanelKinds.Of(type).Offers!, isTop: false);
                dispenser.AddAction();
                ItemDropAnim(create: true, side: false);
                return true;
            }
        }

        return false;
    }

    public bool CreatorSpawnItem_Side(Board? side) => side is { IsCreatorEmpty: true } && TopSpawnItem();

    private void Spawn(ItemType[] offers, bool isTop)
    {
        foreach (var type in offers)
        {
            if (TrySpawn(type, isTop))
            {
                return;
            }
        }

        PutItem(ItemType.Normal, ColorType.Rnd, falling: true);
    }

    private bool TrySpawn(ItemType type, bool isTop)
    {
        if (type == ItemKinds.AnyFood)
        {
            return MissionManager.Instance.CreatFoodItem(this, isTop);
        }

        var kind = ItemKinds.Of(type);
        var spawn = kind.Spawn ?? throw new ArgumentException($"{type} does not come by a rule of its own.", nameof(type));
        var isDue = spawn(this, isTop);
        if (isDue)
        {
            PutItem(type, kind.NewColor, falling: true);
        }

        return isDue;
    }

    /// <summary>The piece sinks into the entrance while its double rises out of the exit.</summary>
    private bool TakeThroughWarp(Board entrance)
    {
        if (!entrance.IsNowItemDrop)
        {
            return false;
        }

        m_warpOutPanel?.PlayEffect();
        entrance.m_warpInPanel?.PlayEffect();
        WarpOutItemCreate(entrance.m_item);
        entrance.m_item.StartRoutine(entrance.WarpInItemDestroy(entrance.m_item, DropDir));
        return true;
    }

    private void WarpOutItemCreate(Item entering)
    {
        var item = PutItem(entering.m_ItemType, entering.m_Color);
        item.Copy(entering);
        item.m_ItemDrop.Copy(entering.m_ItemDrop);
        item.m_WarpPassCount = entering.m_WarpPassCount + 1;
        item.Node.Position -= GetWarpDropVector();
        StartFall(create: false, side: false, PieceMask.WarpGroup(this), redraws: false);
    }

    /// <param name="exitDir">The exit's direction, by which the sinking piece is judged to have gone in.</param>
    private IEnumerator<Wait> WarpInItemDestroy(Item item, DROP_DIR exitDir)
    {
        m_item = null;
        item.Node.Position = GetBoardPos() + Vector3.UnitZ * SinkDepth;
        item.SetMaskGroup(PieceMask.WarpGroup(this));
        yield return Wait.For(item.DropAnim(GetBoardPos() + GetWarpDropVector(), false, false, null, exitDir));
        item.Destroy();
    }
}
