using TaffyTides.Game;

namespace TaffyTides.Headless;

/// <summary>What a cell's layers allow after some number of hits, and the layer that the next hit would reach.</summary>
internal readonly record struct Level(bool Holds, bool Falls, bool Swaps, bool Matches, bool Bursts, Panel? Target)
{
    /// <summary>The goal that the next hit serves.</summary>
    public MissionKind Goal { get; } = Target switch
    {
        null => MissionKind.None,
        { m_PanelType: PanelType.Stele_Hide } when Target.m_Board.GetPanel(PanelType.Stele) is null => MissionKind.None,
        _ => PanelKinds.Of(Target.m_PanelType).Goal,
    };

    /// <summary>The cell as it is now, then after each further hit until hits change nothing more.</summary>
    public static Level[] Of(Board board)
    {
        List<Panel> layers = [.. board.m_listPanel];
        List<Level> levels = [];
        while (true)
        {
            var top = layers.FindLast(static layer => TakesHits(layer) || layer.PanelDestroy);
            var level = new Level(
                layers.TrueForAll(static layer => layer.ItemExist),
                layers.TrueForAll(static layer => layer.ItemExist && layer.ItemDrop),
                layers.TrueForAll(static layer => layer.ItemSwitch),
                layers.TrueForAll(static layer => layer.ItemMatch),
                layers.TrueForAll(static layer => layer.ItemBrust),
                top is not null && TakesHits(top) ? top : null);
            if (level.Target is not { PanelDestroy: true } target)
            {
                return [.. levels, level];
            }

            // A cracker's defence is its colour.
            levels.AddRange(Enumerable.Repeat(level, target is CrackerPanel ? 1 : target.Defence));
            layers.Remove(target);
        }
    }

    private static bool TakesHits(Panel layer) => layer.PanelBrust && layer.Defence >= 1;
}
