namespace TaffyTides.Game;

/// <summary>A brush of the stage editor: a sample whose picture a cell shows once the brush is placed.</summary>
public abstract class Comp : Component
{
    public abstract CompType m_CompType { get; }

    /// <summary>The sample; a cell copies its sprite and colour.</summary>
    public Image? m_Image { get; set; }

    /// <summary>Says what the brush is, for the author.</summary>
    public abstract string Describe();

    public virtual void Init() => m_Image ??= Node.Find<Image>();
}
