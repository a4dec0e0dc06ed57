namespace TaffyTides.Game;

/// <summary>
/// Lays out the icon and caption of a text button whenever its caption changes, so that a long caption does not shrink far
/// beside captions drawn at their size: such a caption gets the room of a smaller icon and of narrower ends, and one of
/// several words may take two lines. Of the layouts tried, the one with the largest letters is kept, the plain one at a
/// tie.
/// </summary>
public sealed class ButtonCaption : Component
{
    /// <summary>A caption drawn at this share of its size or more still reads as one with its neighbours.</summary>
    public const float ReadableShare = 0.84f;

    /// <summary>The height of two lines of a caption, and how far below a single line they are centred, which keeps them as
    /// far from the face's top edge as from its lip.</summary>
    public const float TwoLinesHeight = 70;

    private const float TwoLinesDrop = 2;

    private const float PlainEnd = 16;
    private const float PlainIconEnd = 14;
    private const float PlainIconSize = 46;
    private const float TightEnd = 10;
    private const float TightIconEnd = 12;
    private const float TightIconSize = 32;
    private const float IconGap = 4;

    private readonly Image? _icon;
    private readonly float _width;
    private readonly float _y;
    private (string Text, string Font, string Language)? _fitted;

    public ButtonCaption(Label caption, Image? icon, float width)
    {
        (Caption, _icon, _width, _y) = (caption, icon, width, caption.Node.LocalPosition.Y);
        Apply(Layouts()[0]);
    }

    public Label Caption { get; }

    /// <summary>The layouts that a caption may take, the plain one first.</summary>
    private List<CaptionLayout> Layouts()
    {
        var plain = OneLine(PlainEnd, PlainIconEnd, PlainIconSize);
        return [plain, OneLine(TightEnd, TightIconEnd, TightIconSize), plain with { TwoLines = true }];
    }

    private CaptionLayout OneLine(float end, float iconEnd, float iconSize)
    {
        // Without an icon both ends are alike; with one, the caption starts past the icon.
        var start = _icon is null ? end : iconEnd + iconSize + IconGap;
        return new CaptionLayout(
            iconEnd + (iconSize - _width) / 2, iconSize, (start - end) / 2, _width - start - end, TwoLines: false);
    }

    protected override void LateUpdate()
    {
        var now = (Caption.Text, Caption.FontName, Label.Language);
        if (_fitted == now)
        {
            return;
        }

        _fitted = now;
        var layouts = Layouts();
        var best = (Layout: layouts[0], Share: ShareIn(layouts[0]));
        foreach (var layout in layouts.Skip(1))
        {
            if (best.Share >= ReadableShare || (layout.TwoLines && !Caption.Text.Contains(' ')))
            {
                continue;
            }

            var share = ShareIn(layout);
            if (share > best.Share)
            {
                best = (layout, share);
            }
        }

        Apply(best.Layout);
    }

    /// <summary>The share of its size at which the caption is drawn in a layout, one pixel to a unit.</summary>
    private float ShareIn(CaptionLayout layout)
    {
        Apply(layout);
        var laidOut = Caption.Layout(1);
        return laidOut.Overflows ? 0 : laidOut.SizeShare;
    }

    private void Apply(CaptionLayout layout)
    {
        Caption.Size = new Vector2(layout.CaptionWidth, layout.TwoLines ? TwoLinesHeight : 0);
        Caption.Wrap = layout.TwoLines;
        Place(Caption.Node, layout.CaptionX);
        Caption.Node.LocalPosition = Caption.Node.LocalPosition with { Y = layout.TwoLines ? _y - TwoLinesDrop : _y };
        if (_icon is not null)
        {
            _icon.Size = new Vector2(layout.IconSize);
            Place(_icon.Node, layout.IconX);
        }
    }

    private static void Place(Node node, float leftToRightX)
    {
        if (node.Find<ReadingSide>() is { } side)
        {
            side.Place(leftToRightX);
        }
        else
        {
            node.LocalPosition = node.LocalPosition with { X = leftToRightX };
        }
    }

    private sealed record CaptionLayout(float IconX, float IconSize, float CaptionX, float CaptionWidth, bool TwoLines);
}
