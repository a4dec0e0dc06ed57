namespace TaffyTides.Headless;

/// <summary>A text engine that lays out no glyphs.</summary>
public sealed class BlankText : ITextEngine
{
    public int Version => 0;

    public void Layout(in TextRequest request, TextLayout result) => result.Glyphs.Clear();
}
