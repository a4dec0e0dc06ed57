namespace TaffyTides.Game;

public partial class OneButtonWindow
{
    public static void Build(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 540, () => node.Get<OneButtonWindow>().ExitClick());
        // The callers give a picture and a count and rarely a notice, so the picture takes the middle.
        var reward = Reward(body.AddChild("Reward", 0, 40));
        reward.Root.SetScale(1.25f);
        var window = node.Add(new OneButtonWindow
        {
            m_titleText = title,
            m_noticeText = body.Text(TextStyle.OnCream, 26, 0, -108, WindowFrame.InnerWidth, 50),
            m_countText = reward.Count,
            m_imageSprite = reward.Icon,
        });
        body.TextButton("OK", Hue.Green, Texts.Ok, new Vector2(0, -180), 280, window.OnOKClickButton);
    }

    /// <summary>A picture before rays with its count below it, clear of the picture.</summary>
    protected static (Node Root, Image Icon, Label Count) Reward(Node root)
    {
        root.Rays(0, 8, 190);
        return (root, root.Icon("gold_02", 0, 10, 120), root.Text(TextStyle.On(Hue.Gold), 36, 0, -80, 150));
    }
}
