namespace TaffyTides.Game;

/// <summary>Bends the label on its object along a curve, tilting each character with the slope.</summary>
public sealed class ArchedText : Component
{
    private const float SlopeStep = 0.0001f;

    public Curve vertexCurve = new((0, 0), (0.5f, 0.25f), (1, 0));
    public float curveScale = 100;

    /// <summary>Joined scripts would come apart if each letter were moved alone, so they stay straight.</summary>
    public void UpdateCurveMesh() =>
        Node.Find<Label>()?.GlyphTransform = TableDataManager.Instance.CurrentLanguage == TableDataManager.Language.AR ? null : Bend;

    protected override void OnEnable() => UpdateCurveMesh();

    protected override void OnDisable() => Node.Find<Label>()?.GlyphTransform = null;

    private Matrix3x2 Bend(Glyph glyph, Rect bounds)
    {
        var anchor = new Vector2(glyph.Area.Center.X, glyph.Baseline);
        var along = (anchor.X - bounds.MinX) / bounds.Width;
        var height = vertexCurve.Evaluate(along) * curveScale;
        var rise = vertexCurve.Evaluate(along + SlopeStep) * curveScale - height;
        return Matrix3x2.CreateRotation(MathF.Atan2(rise, bounds.Width * SlopeStep), anchor) * Matrix3x2.CreateTranslation(0, height);
    }
}
