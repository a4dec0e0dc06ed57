/*
 * Checks that sharing a link pays coins after Copy but not after Close, and that a result with an
 * error or a post id pays nothing.
 */
using static TaffyTides.Game.Tests.ServiceRig;

namespace TaffyTides.Game.Tests;

public class SharingTests
{
    [Theory]
    [InlineData("Copy", true, 1100)]
    [InlineData("Close", false, 100)]
    public void Time_stands_still_behind_the_dialog_and_only_a_copied_link_is_paid(string button, bool isCopied, int coins)
    {
        var game = OnMap();

        FaceBook_Manager.Instance.ShareLink();
        game.Run(0.5f);
        Assert.Equal(0, Time.Scale);
        game.Tap(button);

        // Closing leaves the clipboard at null; copying adds 1,000 to the 100 coins that OnMap
        // gives, in the store and on the label alike.
        Assert.Equal(isCopied ? game.Settings.Sharing.Url : null, game.App.Clipboard);
        Assert.Equal((coins, 1f), (SecurityPlayerPrefs.GetInt(PrefKeys.Gold), Time.Scale));
        Assert.Equal(Texts.Grouped(coins), WorldMapUI.instance.MyGold.Text);
    }

    [Theory]
    [InlineData("refused", null)]
    [InlineData(null, "post-7")]
    public void An_error_or_a_post_id_pays_nothing(string? error, string? postId)
    {
        OnMap();

        FaceBook_Manager.Instance.ShareCallback(new SocialResult(false, error, postId));

        Assert.Equal(100, Player.MyGold);
    }
}
