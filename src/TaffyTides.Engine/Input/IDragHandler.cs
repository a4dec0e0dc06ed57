namespace TaffyTides.Engine;

/// <summary>A component that takes over drags and wheel turns from the pointer areas at and below its node.</summary>
public interface IDragHandler
{
    void BeginDrag();

    void Drag(Vector2 fromScreen, Vector2 toScreen);

    void EndDrag();

    void Scroll(float notches);
}
