namespace TaffyTides.Engine;

/// <summary>Paragraphs in a label that hangs from the top of a scroll view.</summary>
public sealed class TextList(Label label, ScrollView view, float viewHeight) : Component
{
    public Label Label => label;

    public void Clear() => label.Text = "";

    public void Add(string paragraph)
    {
        label.Text += label.Text.Length == 0 ? paragraph : "\n" + paragraph;
        view.Limits = (0, label.Layout(pixelsPerUnit: 1).Bounds.Height - viewHeight);
    }

    public void ScrollToTop() => view.JumpTo(0);
}
