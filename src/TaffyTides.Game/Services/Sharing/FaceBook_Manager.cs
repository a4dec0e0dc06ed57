/*
 * Connects the game to the social service behind ISocialService: link sharing, log-in, log-out and
 * app activation. On start, a routine waits one frame, then either initialises the service or, if
 * it is already up, activates the app and asks for a deferred link. Calls return at once and their
 * outcome arrives later in a callback. A share that succeeds without a post id adds gold and
 * refreshes the world map's display.
 */
namespace TaffyTides.Game;

/// <summary>The game's front to the social service: it shares the game's page and pays the reward for it.</summary>
public sealed class FaceBook_Manager : Component
{
    public const int ShareReward = 1000;

    private static readonly string[] Permissions = ["public_profile", "email", "user_friends"];

    public static FaceBook_Manager Instance => Host.Get<FaceBook_Manager>();

    public static bool isLoggedIn => Service is { IsInitialized: true, UserId: not null };

    private static ISocialService Service => Host.Get<ISocialService>();

    public void ShareLink()
    {
        var link = GameSettings.Current.Sharing;
        Service.ShareLink(link.Url, link.Title, link.Subtitle, ShareCallback);
    }

    public void ShareCallback(SocialResult result)
    {
        // A cancelled share lands here too, since Succeeded needs both no cancellation and an
        // empty error; the logged error may then be blank.
        if (!result.Succeeded)
        {
            Host.Log.Info("ShareLink Error: " + result.Error);
        }
        else if (!string.IsNullOrEmpty(result.PostId))
        {
            Host.Log.Info(result.PostId);
        }
        else
        {
            Host.Log.Info("ShareLink success!");
            GameManager.Instance.m_GameData.AddGold(ShareReward);
            // The world map may not exist when the answer arrives, in which case only the gold is
            // added.
            Host.Find<WorldMapUI>()?.GoldRefresh();
        }
    }

    /// <param name="onComplete">Is told whether the log-in succeeded, and the error.</param>
    public void FBLogin(Action<bool, string?>? onComplete = null) => Service.LogIn(Permissions, result =>
    {
        onComplete?.Invoke(result.Succeeded, result.Error);
        AuthCallback();
    });

    public void FBLogout()
    {
        if (isLoggedIn)
        {
            Service.LogOut();
        }
    }

    protected override void Awake() => Host.Set(this);

    protected override void Start() => StartRoutine(Connect());

    private static void AuthCallback() => Host.Log.Info(isLoggedIn ? $"{Service.UserId}" : "User cancelled login");

    private static IEnumerator<Wait> Connect()
    {
        yield return Wait.Frame;
        if (!Service.IsInitialized)
        {
            // Game time stops while the service covers the game and runs again at normal speed
            // once the game is shown.
            Service.Initialize(OnInitialized, isGameShown => Time.Scale = isGameShown ? 1 : 0);
            yield break;
        }

        Service.ActivateApp();
        Service.FetchDeferredAppLink(address =>
        {
            if (!string.IsNullOrEmpty(address))
            {
                Host.Log.Info(address);
            }
        });
    }

    private static void OnInitialized()
    {
        // The callback also runs when initialisation failed, so the state has to be checked before
        // activating.
        if (Service.IsInitialized)
        {
            Service.ActivateApp();
        }
        else
        {
            Host.Log.Info("Initialising the social service failed.");
        }
    }
}
