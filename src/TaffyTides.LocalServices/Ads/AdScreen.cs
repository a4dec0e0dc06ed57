/*
 * Runs one full-screen ad from Open to Close. Enabling it stops game time, Update then adds up
 * real seconds, and ShowTime turns them into the bar, the countdown, the close button's state and
 * the reward.
 */
namespace TaffyTides.LocalServices;

/// <summary>A full-screen ad as it runs, on real time, while the game's time stands still.</summary>
/// <param name="onReward">Null for an interstitial.</param>
internal sealed partial class AdScreen(Action? onReward, Action onClosed) : Component
{
    private const int InterstitialSeconds = 2;
    private const int RewardedSeconds = 5;

    /// <summary>
    /// Read at construction, before OnEnable sets the scale to 0, so that Close can restore the
    /// earlier speed.
    /// </summary>
    private readonly float _gameTimeScale = Time.Scale;
    private float _elapsed;
    /// <summary>
    /// No countdown value is negative, so -1 makes the first ShowTime set the button and the text.
    /// </summary>
    private int _secondsLeft = -1;
    private bool _isPaused;

    public required Node CloseButton { get; init; }

    public required Label Countdown { get; init; }

    public required Image Progress { get; init; }

    private int Length => onReward is null ? InterstitialSeconds : RewardedSeconds;

    /// <summary>
    /// A rewarded ad may be left early, without its reward; an interstitial holds the player until
    /// its countdown reaches 0.
    /// </summary>
    private bool CanClose => onReward is not null || _secondsLeft == 0;

    public static void Open(Poster poster, Action? onReward, Action onClosed)
    {
        var node = ServiceLayer.Instance.Show("FullScreenAd", Depths.FullScreenAd, node => Build(node, poster, onReward, onClosed));
        ServiceLayer.Instance.Cover(node, node.Get<AdScreen>().Close);
    }

    protected override void OnEnable()
    {
        Time.Scale = 0;
        ShowTime();
    }

    protected override void Update()
    {
        if (!_isPaused)
        {
            _elapsed += Time.RealDelta;
            ShowTime();
        }
    }

    protected override void OnApplicationPause(bool paused) => _isPaused = paused;

    private void ShowTime()
    {
        Progress.FillAmount = Math.Min(_elapsed / Length, 1);
        // Part seconds are cut off: 1.3 s into a rewarded ad this is 5 - 1 = 4.
        var left = Math.Max(Length - (int)_elapsed, 0);
        // Going on only when the number changes also keeps the reward to a single payment, since 0
        // is reached once.
        if (left == _secondsLeft)
        {
            return;
        }

        _secondsLeft = left;
        CloseButton.SetActive(CanClose);
        if (onReward is null)
        {
            return;
        }

        Countdown.Text = left > 0 ? Texts.Format(ServiceTexts.RewardIn, left) : Texts.Get(ServiceTexts.RewardEarned);
        if (left == 0)
        {
            onReward();
        }
    }

    private void Close()
    {
        // Tested here too because Open also hands Close to the service layer, past the hidden
        // button.
        if (CanClose)
        {
            Time.Scale = _gameTimeScale;
            ServiceLayer.Instance.Dismiss(Node);
            onClosed();
        }
    }
}
