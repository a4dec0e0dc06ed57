/*
 * Runs the map's folding side menu. Fold animates the tray and its options; moveToOption toggles
 * it, while CloseMenu acts only when the menu is open, so it can be called at any time. The window
 * buttons end in Open, which opens the window, hooks a map refresh to its closing and folds the
 * menu away. The switches flip the player's setting and store it, and optionchk then redraws the
 * switches from the live state.
 */
namespace TaffyTides.Game;

/// <summary>The map's side menu: a column of buttons and switches that folds out of the menu button.</summary>
public sealed partial class MenuManager : Component
{
    private const float FirstHeight = 140;
    private const float Spacing = 100;
    private const float SecondsPerButton = 0.1f;

    public static MenuManager Instance => Host.Get<MenuManager>();

    public bool isOpen { get; private set; }

    private static GameData Player => GameManager.Instance.m_GameData;

    private static SoundManager Sounds => SoundManager.Instance;

    public static void moregameclick() => Host.App.OpenUrl(GameSettings.Current.MoreGamesUrl);

    public void moveToOption()
    {
        optionchk();
        Fold(!isOpen);
    }

    public void CloseMenu()
    {
        if (isOpen)
        {
            Fold(open: false);
        }
    }

    public void moveToGameCenter() => OpenIfTouchable(WindowIds.game_center_window);

    public void moveToShop() => OpenIfTouchable(WindowIds.shop_window);

    public void ShareClick() => OpenIfTouchable(WindowIds.shar_window);

    public void OpenOptionPopup() => OpenIfTouchable(WindowIds.option_window);

    public void OnClickQuipButton() => Open(WindowIds.game_quit_window);

    public void EffectSoundSetting()
    {
        // The chain runs from right to left: the player's flag flips first, and its new value goes
        // to the sound manager and the saved preference, so the three agree. The click is
        // requested afterwards and so falls under the new setting.
        SecurityPlayerPrefs.SetFlag(PrefKeys.Effects, Sounds.isEffect = Player.Effect_Snd = !Player.Effect_Snd);
        Sounds.PlayEffect("button_click");
        optionchk();
    }

    public void BGSoundSetting()
    {
        SecurityPlayerPrefs.SetFlag(PrefKeys.Music, Sounds.isBGM = Player.Bg_Snd = !Player.Bg_Snd);
        Sounds.PlayEffect("button_click");
        if (Sounds.isBGM)
        {
            Sounds.PlayBGM(UI_WorldMap.Music);
        }
        else
        {
            Sounds.StopBGM();
        }

        optionchk();
    }

    public void NotificationSetting()
    {
        // Any value but 0 or 1 leaves the switch dead; for those two, 1 - n turns 0 into 1 and 1
        // into 0.
        if (Player.Notification is 0 or 1)
        {
            SecurityPlayerPrefs.SetInt(PrefKeys.Notification, Player.Notification = 1 - Player.Notification);
            Sounds.PlayEffect("button_click");
            optionchk();
        }
    }

    public void optionchk()
    {
        ShowSwitch(_music, Sounds.isBGM);
        ShowSwitch(_effects, Sounds.isEffect);
        ShowSwitch(_notifications, Player.Notification != 0);
    }

    protected override void Awake() => Host.Set(this);

    protected override void OnEnable() => gamecenter_btn.SetActive(Host.Find<TimeManager>()?.IsHotTime() == true);

    // Folded at once, so that the back key finds no open menu behind a stage.
    protected override void OnDisable()
    {
        isOpen = false;
        // Running tweens have to end first, or they would go on moving and fading what is reset
        // below.
        Tweens.KillWithin(_tray);
        m_OptionObjs.ForEach(option => option.LocalPosition = Vector3.Zero);
        _tray.Alpha = 0;
        _tray.SetActive(false);
    }

    private void OpenIfTouchable(WindowIds window)
    {
        if (GameManager.Instance.IsTouch)
        {
            Open(window);
        }
    }

    private void Open(WindowIds window)
    {
        // If no window comes back, the subscription is skipped, but the menu still folds.
        WindowManager.Instance.Open(window)?.CloseCall += WorldMapUI.instance.RefreshScreen;
        CloseMenu();
    }

    private void Fold(bool open)
    {
        isOpen = open;
        // Stops a fold that is still under way, so a quick second tap does not leave two sets of
        // tweens pulling at the same options.
        Tweens.KillWithin(_tray);
        _share.SetActive(!Player.sharechk);
        _outside.SetActive(open);
        _tray.SetActive(true);

        // Places are counted over the active options only, so a hidden one leaves no gap in the
        // column.
        var shown = m_OptionObjs.FindAll(option => option.ActiveSelf);
        foreach (var (i, option) in shown.Index())
        {
            option.Get<Button>().Interactable = open;
            // The third option (i = 2) opens to 140 + 100 * 2 = 340 in 0.2 seconds, and the first
            // gets there at once. Folding brings them all back to 0.
            option.TweenLocalMoveY(open ? FirstHeight + Spacing * i : 0, i * SecondsPerButton);
        }

        // The tray was switched on above for both directions, since a closing tray must stay
        // visible while it fades. Opening takes 0.1 seconds and closing 0.4, and only then is a
        // closed tray switched off.
        _tray.TweenFade(open ? 1 : 0, open ? SecondsPerButton : 4 * SecondsPerButton).OnComplete(() => _tray.SetActive(open));
    }
}
