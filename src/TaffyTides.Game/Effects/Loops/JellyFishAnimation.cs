namespace TaffyTides.Game;

/// <summary>The events of the jellyfish's passage behind the board, which takes turns with the whale.</summary>
public sealed class JellyFishAnimation(List<SpriteAnimation> m_listObj, List<Node> m_Whale) : Component
{
    public void PlayAnimaiton() => m_listObj.ForEach(animation => animation.Restart());

    public void WhaleGroupActive() => Show(true);

    public void WhaleGroupDisable() => Show(false);

    private void Show(bool jellyfish)
    {
        Node.SetActive(jellyfish);
        m_Whale.ForEach(whale => whale.SetActive(!jellyfish));
    }
}
