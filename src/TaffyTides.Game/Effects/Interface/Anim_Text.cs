namespace TaffyTides.Game;

/// <summary>A pooled picture of a word that plays its clip and returns itself.</summary>
public sealed class Anim_Text(Image m_UISpr, Animator m_Anim) : Component
{
    public void SetSprite(string spritename)
    {
        m_UISpr.SpriteName = spritename;
        m_UISpr.SetNativeSize();
        m_Anim.Play();
        Invoke(Restore, m_Anim.Current?.Length ?? 0);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);
}
