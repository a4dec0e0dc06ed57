using System.Globalization;
using TaffyTides.Game;

namespace TaffyTides.Dev.Check;

/// <summary>
/// The sprites that the rows of the kinds name: each goal's icon, each piece's brush in every colour that it comes in, and
/// each layer's brush at every level or in every colour.
/// A kind that a board of the tour never shows is still seen this way.
/// </summary>
public static class KindRowUses
{
    private const string Atlas = "board/";

    /// <summary>The colours of a brush, as its sprite names them: one each and "rnd" for any.</summary>
    private static readonly string[] ColourNames = [.. Enumerable.Range(1, MatchDefine.MaxColor).Select(color => $"{color:00}"), "rnd"];

    public static IEnumerable<ContentUse> All() =>
    [
        .. Enum.GetValues<MissionKind>().Except([MissionKind.None])
            .Select(kind => new ContentUse(ContentKind.Sprite, Atlas + GoalKinds.Of(kind).Icon, $"the icon of the goal {kind}")),
        .. ItemKinds.Pieces.SelectMany(type => BrushSprites(type)
            .Select(sprite => new ContentUse(ContentKind.Sprite, Atlas + sprite, $"the brush of the piece {type}"))),
        .. Enum.GetValues<PanelType>().SelectMany(type => BrushSprites(type)
            .Select(sprite => new ContentUse(ContentKind.Sprite, Atlas + sprite, $"the brush of the layer {type}"))),
    ];

    private static IEnumerable<string> BrushSprites(ItemType type)
    {
        var kind = ItemKinds.Of(type);
        var brush = kind.Brush ?? "";
        return kind.HasColor ? ColourNames.Select(colour => string.Format(CultureInfo.InvariantCulture, brush, colour)) : [brush];
    }

    private static IEnumerable<string> BrushSprites(PanelType type)
    {
        var kind = PanelKinds.Of(type);
        return kind.Brush.Contains("{0}", StringComparison.Ordinal)
            ? ColourNames.Select(colour => string.Format(CultureInfo.InvariantCulture, kind.Brush, colour))
            : Enumerable.Range(1, kind.Levels).Select(kind.BrushAt);
    }
}
