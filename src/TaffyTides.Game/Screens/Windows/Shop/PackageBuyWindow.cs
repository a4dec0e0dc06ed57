/*
 * Offers package2 in a picture dialog: OnInit reads its contents into the view, and the button
 * grants that kind and closes the window.
 */
namespace TaffyTides.Game;

/// <summary>The offer of the middle package.</summary>
public sealed class PackageBuyWindow : NormalWindow
{
    private const int TitleText = 2403;

    private readonly PackageView _contents;

    private PackageBuyWindow(Node node)
    {
        var dialog = PictureDialog.Build(node, TitleText, -1, ExitClick).Showing("package");
        var contents = dialog.Body.AddChild("Contents", 0, -85);
        contents.SetScale(1.4f);
        _contents = new PackageView(contents);
        dialog.Button(ShopParts.FreeText, okbtnclick);
    }

    public static void Build(Node node) => node.Add(new PackageBuyWindow(node));

    public override void OnInit() => _contents.Show(ProductKind.package2);

    public void okbtnclick()
    {
        // The kind must be the one that OnInit shows, or the player would get something other than
        // the offer lists.
        ProductGrant.Grant(ProductKind.package2);
        Close();
    }
}
