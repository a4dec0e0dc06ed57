/*
 * Pauses a stage and offers to resume, replay or leave, with switches for effects and music.
 * Replay and quit put their follow-up in CloseCall and then close; resuming closes with none set
 * here. The switches update the player's data, the sound manager and the stored flags together,
 * then redraw their icons from the stored flags. Enabling and disabling the window also swaps the
 * top and bottom ad banners for players who are not ad-free.
 */
namespace TaffyTides.Game;

/// <summary>Resume, replay, quit, and the two sound switches.</summary>
public sealed class PauseWindow(Node m_effectOff, Node m_bgSoundOff) : BackBaseWindow
{
    /// <summary>Replaying with this many moves left, or fewer, counts as a fail.</summary>
    private const int NearlyLostMoves = 5;

    /// <summary>
    /// One of these is picked at random each time music is switched back on.
    /// </summary>
    private static readonly string[] StageMusic = ["play_bgm1", "play_bgm2", "play_bgm3"];

    private static GameData Player => GameManager.Instance.m_GameData;

    public static void Build(Node node)
    {
        PauseWindow Window() => node.Get<PauseWindow>();

        var (body, title) = WindowFrame.Build(node, 590, () => Window().resumeClick(), y: 120);
        title.Localized(StageTexts.Paused);
        var effects = body.RoundButton("Effects", Hue.Blue, "icon_sound", new Vector2(-70, 150), 96, () => Window().EffectSoundSetting());
        var music = body.RoundButton("Music", Hue.Blue, "icon_music", new Vector2(70, 150), 96, () => Window().BGSoundSetting());
        var window = node.Add(new PauseWindow(effects.Content.Picture("icon_off").Node, music.Content.Picture("icon_off").Node));
        body.TextButton("Resume", Hue.Green, StageTexts.Resume, new Vector2(0, 25), 400, window.resumeClick, "icon_play");
        body.TextButton("Replay", Hue.Blue, StageTexts.Replay, new Vector2(0, -85), 400, window.Replay, "icon_replay");
        body.TextButton("Quit", Hue.Blue, StageTexts.Quit, new Vector2(0, -195), 400, window.QuitClick, "icon_home");
    }

    public override void OnInit() => optionchk();

    /// <summary>
    /// Shows the crossed-out icons from the stored flags, not from the player's data. A flag that
    /// was never stored counts as on.
    /// </summary>
    public void optionchk()
    {
        m_effectOff.SetActive(!SecurityPlayerPrefs.GetFlag(PrefKeys.Effects, true));
        m_bgSoundOff.SetActive(!SecurityPlayerPrefs.GetFlag(PrefKeys.Music, true));
    }

    public void resumeClick() => Close();

    public override void BackButtonClick() => Close();

    public void Replay()
    {
        // No follow-up is passed, so the replay does not wait for the interstitial to end: the
        // count, the report and the close go ahead at once.
        StageFlow.AfterInterstitial(StageFlow.IsInterstitialDue, null);
        SoundManager.Instance.PlayEffect("play_click");

        // The attempt being left is counted before the new one replaces its record.
        var match = MatchManager.Instance;
        // Leaving with 5 moves left counts as a fail; leaving with 6 does not.
        if (match.m_CSD.limit_Move <= NearlyLostMoves)
        {
            match.StageFailCount(true);
        }

        match.Analytics_GameEnd(false);
        // The restart is left to CloseCall, so it comes only after the attempt has been counted
        // and reported above.
        CloseCall = StageFlow.Restart;
        WindowManager.Instance.Close(this);
    }

    public void QuitClick()
    {
        // Set ahead of both the interstitial and the close, so that the way out is already known
        // when the window goes.
        CloseCall = StageFlow.Leave;
        StageFlow.AfterInterstitial(StageFlow.IsInterstitialDue, null);
        Close();
        MatchManager.Instance.Analytics_GameEnd(false);
    }

    /// <summary>
    /// Flips the player's setting and copies it to the sound manager before the click is requested.
    /// The flag is stored before optionchk, which would otherwise redraw the old state.
    /// </summary>
    public void EffectSoundSetting()
    {
        SoundManager.Instance.isEffect = Player.Effect_Snd = !Player.Effect_Snd;
        SoundManager.Instance.PlayEffect("button_click");
        SecurityPlayerPrefs.SetFlag(PrefKeys.Effects, Player.Effect_Snd);
        optionchk();
    }

    /// <summary>
    /// Works like the effects switch, but must also start or stop the music itself, as changing
    /// isBGM is not relied on to do so.
    /// </summary>
    public void BGSoundSetting()
    {
        var sound = SoundManager.Instance;
        sound.isBGM = Player.Bg_Snd = !Player.Bg_Snd;
        sound.PlayEffect("button_click");
        if (sound.isBGM)
        {
            sound.PlayBGM(Rng.Looks.Pick(StageMusic));
        }
        else
        {
            sound.StopBGM();
        }

        SecurityPlayerPrefs.SetFlag(PrefKeys.Music, sound.isBGM);
        optionchk();
    }

    /// <summary>
    /// Moves the ad from the top of the screen to the bottom while the game is paused. Ad-free
    /// players are skipped, here and in OnDisable.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Player.AdsFreeChk)
        {
            AdManager.Instance.Banner_Top_Hide();
            AdManager.Instance.Banner_Bottom_Show();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!Player.AdsFreeChk)
        {
            // The top banner belongs to the stage, so it returns only if the game is still on one
            // when the window goes.
            if (StageFlow.IsOnStage)
            {
                AdManager.Instance.Banner_Top_Show();
            }

            AdManager.Instance.Banner_Bottom_Hide();
        }
    }
}
