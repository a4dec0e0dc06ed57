namespace TaffyTides.Game;

/// <summary>A coloured piece whose burst sends a key to every bottle cage.</summary>
public sealed class KeyItem : CountedItem<KeyItem>
{
    public override void Brust(Action Complete)
    {
        PlayDefaultBurst(PowderLayer);
        BottleBrust();
        Complete();
    }

    public void BottleBrust()
    {
        for (var i = Board.ListBottlePanel.Count - 1; i >= 0; i--)
        {
            Board.ListBottlePanel[i].BottleBrust(this);
        }
    }

    /// <summary>Shows the bare key, without the sweet that held it.</summary>
    public void TakeOff() => m_SpriteRender.Sprite = Sprites.Get("board/key_flying");
}
