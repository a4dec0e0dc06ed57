namespace TaffyTides.Game;

/// <summary>The events of the whale's passage behind the board, which takes turns with the jellyfish.</summary>
public sealed class IngameAnimation(SpriteAnimation m_Whale_SpriteAnim, Node m_JellyFish, Node m_RightJellyFish) : Component
{
    public void PlayAnimaiton() => m_Whale_SpriteAnim.Restart();

    public void JellyFishGroupActive()
    {
        Node.SetActive(true);
        m_JellyFish.SetActive(false);
    }

    public void JellyFishGroupDisable()
    {
        Node.SetActive(false);
        m_JellyFish.SetActive(true);
    }

    public void JellyFishGroupActive1() => m_RightJellyFish.SetActive(true);

    public void JellyFishGroupDisable1() => m_RightJellyFish.SetActive(false);
}
