/*
 * Keeps one pool template for each kind of piece listed in ItemKinds.Pieces and takes pieces from
 * the pool under the game field. Build assembles a piece from its layout and then copies the
 * traits and scores from the kind's row.
 */
namespace TaffyTides.Game;

/// <summary>Hands out pooled pieces, and holds the speeds at which they fall.</summary>
public sealed partial class ItemManager : Component
{
    public const float CreateStartSpeed = 7;
    public const float ExistStartSpeed = 0.5f;
    public const float CreateAccel = 0.03f;
    public const float ExistAccel = 0.06f;
    public const float MaxSpeed = 20;

    private static readonly Dictionary<ItemType, Template> List_Item = ItemKinds.Pieces
        .ToDictionary(type => type, type => new Template($"{type}", node => Build(node, type)));

    public static ItemManager Instance => Host.Get<ItemManager>();

    /// <summary>
    /// Gives null for a type that has no template, so callers must check the result.
    /// </summary>
    public Node? CreateItem(ItemType type) =>
        List_Item.TryGetValue(type, out var template) ? ObjectPool.Instance.GetObject(template, MatchManager.Instance.m_gameField) : null;

    public void Init_ObjectPool_Item() => ObjectPool.Instance.Restore_Obj(List_Item[ItemType.Normal]);

    protected override void Awake() => Host.Set(this);

    private static void Build(Node node, ItemType type)
    {
        // The touch area is exactly one cell in size, whatever the size of the picture.
        node.Add(new PointerArea { Size = Cell.Size, SortingOrder = 1 });
        var item = node.Add(ItemLayouts.Build(node, type));
        var kind = ItemKinds.Of(type);
        (item.Traits, item.CreateScore, item.DestoryScore) = (kind.Traits, kind.CreateScore, kind.DestoryScore);
    }
}
