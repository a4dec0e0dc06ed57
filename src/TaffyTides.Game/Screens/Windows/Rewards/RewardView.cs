/*
 * Draws an icon and a label whose font, offset and width follow from the size: at 180 the font is
 * 48 and the offset -96.
 */
namespace TaffyTides.Game;

/// <summary>A reward's picture with its amount below it.</summary>
public sealed class RewardView(Node root, float size)
{
    private readonly Image _icon = root.Icon("gold_02", 0, 0, size);
    private readonly Label _amount = root.Text(TextStyle.On(Hue.Gold), 18 + size / 6, 0, -size / 2 - 6, size * 1.5f);

    public Node Root => root;

    public void Show(string icon, long amount) => (_icon.SpriteName, _amount.Text) = (icon, "+" + Texts.Number(amount));
}
