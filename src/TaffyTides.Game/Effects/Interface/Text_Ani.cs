namespace TaffyTides.Game;

/// <summary>A pooled caption that shows one of its curved texts and returns itself.</summary>
public sealed class Text_Ani(List<ArchedText> text_ArchedText) : Component
{
    public const float ShowTime = 1.03f;

    public void SetTextAni(int index)
    {
        text_ArchedText.ForEach(text => text.Node.SetActive(false));
        if (text_ArchedText.ElementAtOrDefault(index) is { } chosen)
        {
            chosen.Node.SetActive(true);
            chosen.UpdateCurveMesh();
        }

        Invoke(Restore, ShowTime);
    }

    public void Restore() => ObjectPool.Instance.Restore(Node);
}
