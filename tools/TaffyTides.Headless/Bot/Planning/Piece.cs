using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>What the player can tell of a piece by looking at it.</summary>
internal readonly record struct Piece(ItemType Type, ColorType Color, bool Matches = true, bool Bursts = true, int Fuse = 0)
{
    public static Piece None => new(ItemType.None, ColorType.None, Matches: false, Bursts: false);

    /// <summary>A piece that has yet to fall in, and whose colour nobody knows.</summary>
    public static Piece Unseen => new(ItemType.Normal, ColorType.None, Matches: false);

    public bool Exists => Type != ItemType.None;

    public bool IsSpecial => Type is > ItemType.Normal and < ItemType.CondItem_Last;

    public bool IsFood => Type >= ItemType.Misson_Food1;

    public bool IsBrittle => Type is ItemType.Spiral or ItemType.Donut;

    /// <summary>The goal that the piece counts for when it leaves the board.</summary>
    public MissionKind Goal => Type == ItemType.Normal ? (MissionKind)Color : ItemKinds.Of(Type).Goal;

    public static Piece Of(Item? item) => item is null
        ? None
        : new(item.m_ItemType, item.m_Color, item.Match, item.m_Brust, (item as TimeBombItem)?.m_TimeBombCnt ?? 0);

    public bool CombinesWith(Piece other) => Leads(other) || other.Leads(this);

    private bool Leads(Piece other) =>
        Type == ItemType.Ghost || (IsSpecial && other.IsSpecial) || (Type == ItemType.Rainbow && other.Color != ColorType.None);
}
