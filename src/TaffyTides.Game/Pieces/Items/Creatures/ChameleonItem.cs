namespace TaffyTides.Game;

/// <summary>A coloured piece that takes another colour after every move.</summary>
public sealed class ChameleonItem(Sprite[][] List_ChangeAnim, SpriteAnimation SpriteAnim, Node m_MouthObj) : CountedItem<ChameleonItem>
{
    public override void Init(Board board, ItemType type, ColorType color)
    {
        SpriteAnim.Pause();
        base.Init(board, type, color);
        m_MouthObj.SetActive(true);
        m_MouthObj.SetScale(1);
    }

    public override void SetSprite(int index)
    {
        base.SetSprite(index);
        SpriteAnim.Frames = OfOwnColor(List_ChangeAnim);
    }

    public override void Brust(Action Complete)
    {
        m_MouthObj.SetActive(false);
        PlayDefaultBurst(FlashLayer);
        Complete();
    }

    /// <summary>Flashes into the colour that the piece has just been given.</summary>
    public void ChangeImage()
    {
        SpriteAnim.Frames = OfOwnColor(List_ChangeAnim);
        SpriteAnim.Restart();
        Tweens.Complete(m_MouthObj);
        m_MouthObj.TweenScale(1.4f, 0.5f).Loops(2, LoopType.Yoyo);
    }
}
