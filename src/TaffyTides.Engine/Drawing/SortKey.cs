namespace TaffyTides.Engine;

/// <summary>The one order of drawing and of taking the pointer: a greater key is in front.</summary>
internal readonly record struct SortKey(int Camera, int Canvas, int Order, float Z, int TreeIndex) : IComparable<SortKey>
{
    public int CompareTo(SortKey other) =>
        Camera != other.Camera ? Camera.CompareTo(other.Camera)
        : Canvas != other.Canvas ? Canvas.CompareTo(other.Canvas)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : Z != other.Z ? other.Z.CompareTo(Z)
        : TreeIndex.CompareTo(other.TreeIndex);
}
