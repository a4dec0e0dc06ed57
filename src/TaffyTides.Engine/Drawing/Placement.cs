namespace TaffyTides.Engine;

/// <summary>What a node inherits on the way down the tree: where it is on the screen and how it is layered.</summary>
public readonly record struct Placement(Camera? Camera, Matrix3x2 ToScreen, float Z, int CanvasDepth, float Alpha, Rect Clip)
{
    internal static readonly Placement Top = new(null, Matrix3x2.Identity, 0, 0, 1, Rect.Everything);

    /// <summary>Pixels to one unit of the node's space.</summary>
    public float PixelsPerUnit => MathF.Sqrt(MathF.Abs(ToScreen.GetDeterminant()));

    internal Placement Enter(Node node)
    {
        var toScreen = node.Camera is { } camera ? node.WorldMatrix * camera.WorldToScreenMatrix : node.LocalMatrix * ToScreen;
        var clip = node.Canvas?.Clip is { } area ? Clip.Intersect(area.Transform(toScreen)) : Clip;
        return new Placement(
            node.Camera ?? Camera, toScreen, Z + node.LocalPosition.Z, node.Canvas?.Depth ?? CanvasDepth, Alpha * node.Alpha, clip);
    }

    internal SortKey Key(int sortingOrder, int treeIndex) =>
        new(Camera?.Order ?? 0, CanvasDepth, sortingOrder, Camera?.SortsByDistance == true ? Z : 0, treeIndex);
}
