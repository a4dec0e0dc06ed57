namespace TaffyTides.Game;

/// <summary>
/// Keeps a part of a row where the reading puts it: in a language written from right to left, what is laid out before a
/// caption stands after it, so the part stands at the mirror image of its place and a label aligned to one side takes the
/// other. The pictures themselves are not mirrored.
/// </summary>
public sealed class ReadingSide : Component
{
    private (float X, TextAlign Align)? _leftToRight;

    public static bool IsRightToLeft => TableDataManager.Instance.CurrentLanguage == TableDataManager.Language.AR;

    public void Place()
    {
        var label = Node.Find<Label>();
        var (x, align) = _leftToRight ??= (Node.LocalPosition.X, label?.Align ?? TextAlign.Center);
        if (IsRightToLeft)
        {
            (x, align) = (-x, align switch { TextAlign.Left => TextAlign.Right, TextAlign.Right => TextAlign.Left, _ => align });
        }

        Node.LocalPosition = Node.LocalPosition with { X = x };
        label?.Align = align;
    }

    /// <summary>Moves the part to a new place, given as it stands in a language written from left to right.</summary>
    public void Place(float leftToRightX)
    {
        _leftToRight = (leftToRightX, _leftToRight?.Align ?? Node.Find<Label>()?.Align ?? TextAlign.Center);
        Place();
    }

    protected override void OnEnable() => Place();
}
