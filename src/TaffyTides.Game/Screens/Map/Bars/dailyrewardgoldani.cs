namespace TaffyTides.Game;

/// <summary>The shower of coins that flies into the map's coin counter, which counts up when it ends.</summary>
public sealed class dailyrewardgoldani(WorldMapUI m_worldmap) : Component
{
    private const int Coins = 12;
    private const float Spread = 0.25f;
    private const float Flight = 0.4f;
    private const float Stagger = 0.03f;
    private const float Length = Spread + Flight + Coins * Stagger;

    /// <summary>Builds the shower, hidden, on the counter's coin; showing it plays it.</summary>
    /// <param name="source">Where the coins come from, seen from the counter.</param>
    public static Node Build(Node counterCoin, Vector2 source, WorldMapUI worldMap)
    {
        var node = counterCoin.AddChild("CoinShower");
        node.Add(new Canvas { Depth = Depths.Tutorial });
        var clip = new Clip("Shower", Length).Event(Length, node.Add(new dailyrewardgoldani(worldMap)).rewardgoldaniend);
        for (var i = 0; i < Coins; i++)
        {
            var coin = node.Picture("coin").Node;
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Coins);
            var rest = source + new Vector2(cos, sin) * (i % 2 == 0 ? 130 : 75);
            var leaves = Spread + (i + 1) * Stagger;
            var lands = leaves + Flight;
            clip.X(coin, (0, source.X), (Spread, rest.X, Ease.OutCubic), (leaves, rest.X), (lands, 0))
                .Y(coin, (0, source.Y), (Spread, rest.Y, Ease.OutCubic), (leaves, rest.Y), (lands, 0, Ease.InQuad))
                .Scale(coin, (0, 0), (Spread, 1.1f, Ease.OutBack), (lands, 0.85f));
        }

        node.Add(new Animator().With(clip));
        node.SetActive(false);
        return node;
    }

    public void rewardgoldaniend() => m_worldmap.AddMyGold();
}
