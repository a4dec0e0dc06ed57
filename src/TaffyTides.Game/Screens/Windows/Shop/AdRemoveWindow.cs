namespace TaffyTides.Game;

/// <summary>The offer to play without banners and ad breaks.</summary>
public sealed class AdRemoveWindow : NormalWindow
{
    public const int TitleText = 2;

    private const int InfoText = 3;
    private const int ButtonText = 4;

    public static void Build(Node node) =>
        PictureDialog.Build(node, TitleText, InfoText, node.Add<AdRemoveWindow>().ExitClick)
            .Showing("no_ads")
            .Button(ButtonText, okbtnclick);

    /// <summary>The grant closes the window.</summary>
    public static void okbtnclick() => ProductGrant.Grant(ProductKind.free_ads);
}
