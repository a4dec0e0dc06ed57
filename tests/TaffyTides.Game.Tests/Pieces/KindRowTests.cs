namespace TaffyTides.Game.Tests.Pieces;

public class KindRowTests
{
    /// <summary>
    /// Spawns, mystery pieces, trees and the tools all colour a new piece by its row, so a row that is wrong about colour
    /// gives a piece that the kind's own class then overrules or leaves grey.
    /// </summary>
    [Fact]
    public void EveryKindOfPieceHasAColourExactlyWhereItsRowSaysSo()
    {
        var bench = new Bench().WithSpareMove().Start();
        var cell = bench[4, 4];

        var wrong = ItemKinds.Pieces.Where(type =>
        {
            var kind = ItemKinds.Of(type);
            var piece = cell.CreateItem(type, kind.NewColor);
            var isWrong = (piece.m_Color is not ColorType.None) != kind.HasColor;
            piece.Destroy();
            return isWrong;
        });

        Assert.Empty(wrong);
    }

    [Fact]
    public void TheEditorHasABrushForEveryKindOfPieceAndLayer()
    {
        _ = new EditorHands(1);

        List<string> unpainted =
        [
            .. ItemKinds.Pieces.Where(type => !CompManager.m_ListItemComp.Exists(brush => brush.m_ItemType == type)).Select(type => $"{type}"),
            .. Enum.GetValues<PanelType>().Where(type => !CompManager.m_ListPanelComp.Exists(brush => brush.m_PanelType == type))
                .Select(type => $"{type}"),
        ];

        Assert.Empty(unpainted);
    }

    [Fact]
    public void AValueThatNamesNoKindHasNoRow()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => ItemKinds.Of((ItemType)8));
        Assert.Throws<ArgumentOutOfRangeException>(() => PanelKinds.Of((PanelType)0));
        Assert.Throws<ArgumentOutOfRangeException>(() => GoalKinds.Of((MissionKind)GoalKinds.Count));
    }

    /// <summary>A goal counter or a flying icon for a kind that names no goal shows nothing, as for no goal at all.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(0)]
    [InlineData(41)]
    public void AGoalOfNoKindHasNoIcon(int kind) => Assert.Equal("", GoalItem.GetMissionSpriteName((MissionKind)kind));
}
