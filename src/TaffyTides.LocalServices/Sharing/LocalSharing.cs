/*
 * Offers sharing and login on the device itself: a share opens a ServiceDialog with the link, and
 * both ways out of it, copying or closing, meet in End. The callbacks of Initialize, LogIn and
 * FetchDeferredAppLink go through ServiceLayer.Later instead of running inside the call.
 * Initialize must have taken effect before ShareLink, which otherwise answers with an error.
 */
namespace TaffyTides.LocalServices;

/// <summary>Shares a link by putting it on the clipboard, for the player to paste wherever they like.</summary>
internal sealed class LocalSharing : ISocialService
{
    private Action<bool>? _gameShown;

    public bool IsInitialized { get; private set; }

    public string? UserId { get; private set; }

    public void Initialize(Action done, Action<bool> gameShown) => ServiceLayer.Later(() =>
    {
        (IsInitialized, _gameShown) = (true, gameShown);
        done();
    });

    /// <summary>There is nobody to tell.</summary>
    public void ActivateApp()
    {
    }

    public void FetchDeferredAppLink(Action<string?> done) => ServiceLayer.Later(() => done(null));

    public void ShareLink(string url, string title, string description, Action<SocialResult> done)
    {
        if (!IsInitialized)
        {
            ServiceLayer.Later(() => done(new SocialResult(Error: "The service is not initialised.")));
            return;
        }

        // Reports the game hidden before the dialog opens; End reports it shown again, whichever
        // way the dialog closes, and only then gives the result.
        _gameShown?.Invoke(false);
        ServiceDialog.Open("Share", Texts.Get(ServiceTexts.Share), 620, Fill, () => End(new SocialResult(Cancelled: true)));

        void Fill(Node body, ServiceDialog dialog)
        {
            body.Icon("app_icon", 0, 150, 150);
            body.Text(TextStyle.OnCream, 36, 0, 42, WindowFrame.InnerWidth).Text = title;
            body.Text(TextStyle.Quiet, 24, 0, -4, WindowFrame.InnerWidth).Text = description;
            body.Picture("well", 0, -85, WindowFrame.InnerWidth, 72).Node.Text(TextStyle.OnCream, 24, 0, 0, 440).Text = url;
            body.TextButton("Copy", Hue.Green, ServiceTexts.CopyLink, new Vector2(0, -205), 340, () => dialog.Close(Copy), "icon_link");
        }

        // Runs after the dialog has been dismissed, since Close passes it to ServiceLayer.Later.
        // Copying counts as success, so the result carries neither Error nor Cancelled.
        void Copy()
        {
            Host.App.CopyToClipboard(url);
            Toast.Show("badge_tick", Texts.Get(ServiceTexts.LinkCopied), url);
            End(new SocialResult());
        }

        void End(SocialResult result)
        {
            _gameShown?.Invoke(true);
            done(result);
        }
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<SocialResult> done) => ServiceLayer.Later(() =>
    {
        UserId = "local";
        done(new SocialResult());
    });

    public void LogOut() => UserId = null;
}
