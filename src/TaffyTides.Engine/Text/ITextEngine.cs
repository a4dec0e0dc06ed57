namespace TaffyTides.Engine;

/// <summary>Shapes texts and keeps their glyphs in textures.</summary>
public interface ITextEngine
{
    /// <summary>Changes whenever earlier layouts no longer point at the right pictures.</summary>
    int Version { get; }

    /// <summary>Replaces the contents of <paramref name="result"/>, shrinking the text until it fits its box.</summary>
    void Layout(in TextRequest request, TextLayout result);
}
