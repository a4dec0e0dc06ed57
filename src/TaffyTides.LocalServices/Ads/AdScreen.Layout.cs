/*
 * Builds the node tree of a full-screen ad: the poster's scene at the back, turning rays, a
 * pulsing treat, the banner with its two texts, the mascot, and the close button. Open passes
 * Build to ServiceLayer.Show and afterwards fetches the AdScreen from the node, so Build must add
 * that component.
 */
namespace TaffyTides.LocalServices;

internal sealed partial class AdScreen
{
    private static void Build(Node node, Poster poster, Action? onReward, Action onClosed)
    {
        const float Beat = 2;
        const float Turn = 18;
        node.Shade(Color.Hex(0x0D2C54));
        node.Picture(poster.Scene);
        node.Picture("logo", 0, 390, 348, 228);
        var rays = node.Icon("rays", 0, 110, 620);
        rays.Color = Color.Hex(0xFFE668);
        rays.Node.Add(new Animator().With(new Clip("Turn", Turn, loop: true).Rotation(rays.Node, (0, 0), (Turn, -360, Ease.Linear))));
        var treat = node.Icon(poster.Picture, 0, 110, 250).Node;
        treat.Add(new Animator().With(new Clip("Beat", Beat, loop: true).Scale(treat, (0, 1), (Beat / 2, 1.12f), (Beat, 1))));

        var strip = node.Picture("banner", 0, -130, Kit.ScreenSize.X + 80, 170).Node;
        strip.Text(TextStyle.Coins, 44, 0, 34, 580).Localized(poster.Headline);
        strip.Text(TextStyle.OnSea, 28, 0, -28, 580).Localized(poster.Line);
        Mascot.Build(node, 0, -340, 230, PlayAni.AniPlay.Win);
        Poster.AddTag(node, -270, 550);

        // AdScreen requires its CloseButton when it is created, so the button has to exist first.
        // Its handler therefore looks the component up at the press.
        var close = node.PictureButton("Close", "btn_close", new Vector2(275, 532), 76, () => node.Get<AdScreen>().Close());
        node.Add(new AdScreen(onReward, onClosed)
        {
            CloseButton = close.Node,
            Countdown = node.Text(TextStyle.OnSea, 32, 0, -485, 560),
            Progress = node.Picture("gauge_back", 0, -535, 452, 38).Node.Picture("bar_fill"),
        });
    }
}
