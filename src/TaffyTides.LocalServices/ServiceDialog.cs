namespace TaffyTides.LocalServices;

/// <summary>A service's own framed screen, in front of the game's windows.</summary>
internal sealed class ServiceDialog
{
    private readonly Node _node;

    /// <param name="fill">Lays out the content; it is handed the dialog, to close it with.</param>
    /// <param name="onCancel">Follows the close button and the back key.</param>
    private ServiceDialog(string name, string title, float height, Action<Node, ServiceDialog> fill, Action? onCancel)
    {
        _node = ServiceLayer.Instance.Show(name, Depths.ServiceDialog, node =>
        {
            node.Shade(Kit.DimColor);
            var frame = WindowFrame.Around(node.AddChild("Body"), height, Cancel);
            frame.Title.Text = title;
            fill(frame.Body, this);
            node.Add(new Animator().With(new Clip("Open", 0.25f).Scale(frame.Body, (0, 0.7f), (0.25f, 1, Ease.OutBack))));
        });
        ServiceLayer.Instance.Cover(_node, Cancel);

        void Cancel() => Close(onCancel);
    }

    public static ServiceDialog Open(string name, string title, float height, Action<Node, ServiceDialog> fill, Action? onCancel = null) =>
        new(name, title, height, fill, onCancel);

    public void Close(Action? answer)
    {
        SoundManager.Instance.PlayEffect("popup");
        ServiceLayer.Instance.Dismiss(_node);
        if (answer is not null)
        {
            ServiceLayer.Later(answer);
        }
    }
}
