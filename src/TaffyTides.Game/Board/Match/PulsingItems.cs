namespace TaffyTides.Game;

/// <summary>A set of pieces that swell and shrink to catch the player's eye.</summary>
internal sealed class PulsingItems
{
    private const float PeakScale = 1.3f;
    private const float SwellTime = 0.7f;

    private readonly List<Item> _items = [];
    private readonly List<Tween> _pulses = [];

    public IReadOnlyList<Item> Items => _items;

    public void Add(Board board)
    {
        if (board.m_item is { } item && !_items.Contains(item))
        {
            _items.Add(item);
            _pulses.Add(item.Node.TweenScale(PeakScale, SwellTime).Loops(Tween.Forever, LoopType.Yoyo));
        }
    }

    public void Clear()
    {
        for (var i = 0; i < _items.Count; i++)
        {
            // A pulse that has ended went back to the pool with its piece, which may be in use elsewhere by now.
            if (_pulses[i].IsActive)
            {
                _pulses[i].Kill();
                _items[i].Node.SetScale(1);
            }
        }

        _items.Clear();
        _pulses.Clear();
    }
}
