namespace TaffyTides.Game;

/// <summary>Sets a label's text from the text table whenever it is shown.</summary>
public sealed class TextLocalization : Component
{
    /// <summary>The label; by default the one on the same node.</summary>
    public Label? Text;

    public int TextIndex;

    public void Refresh()
    {
        Text ??= Node.Find<Label>();
        Text?.Text = TableDataManager.Instance.GetLocalizeText(TextIndex);
    }

    protected override void OnEnable() => Refresh();
}
