/*
 * Refreshes the map's bars from the player's data and handles their shop, sale and position
 * buttons. The component registers itself with the host on waking, which is how the static
 * instance finds it. It listens for cool-down updates from Start until it is destroyed, and starts
 * watching for videos on enabling.
 */
namespace TaffyTides.Game;

/// <summary>The map's two bars: coins, stars, chest and piggy bank above; shop, play, free coins and share below.</summary>
public sealed partial class WorldMapUI : Component
{
    public static WorldMapUI instance => Host.Get<WorldMapUI>();

    private static GameData Player => GameManager.Instance.m_GameData;

    public static void WorldmapStart() => StageItemManager.Instance.StageSartSetting(StageItemManager.Instance.rewardstar);

    public static void MissionIconClick()
    {
        if (GameManager.Instance.IsTouch)
        {
            SoundManager.Instance.PlayEffect("button_click");
        }
    }

    public void RefreshScreen()
    {
        collecteIcon.CollectObjAnimation();
        bankIcon.BankEnable();
        GoldRefresh();
        StarReFresh();
        Share_icon.Node.SetActive(!Player.sharechk);
        // The share button may just have come or gone, so the grid closes or opens the gap.
        BottomUIGrid.Reposition();
    }

    public void GoldRefresh() => MyGold.Text = Texts.Grouped(Player.MyGold);

    public void StarReFresh() => MyStar.Text = Texts.Grouped(Player.MyStar);

    public void RefreshSuperSale(bool bCheck)
    {
        // Repeated calls with the same value leave a running animation alone.
        if (supersaleicon.ActiveSelf != bCheck)
        {
            supersaleicon.SetActive(bCheck);
            supersaleAnimation.special_ani = bCheck;
        }
    }

    public void SetMoveButton(bool toFirst)
    {
        mytruckpostion.Icon?.SpriteName = toFirst ? "icon_position" : "icon_position2";
        mytruckpostion.Node.SetActive(true);
        BottomUIGrid.Reposition();
    }

    public void goldplusclick()
    {
        if (GameManager.Instance.IsTouch)
        {
            SoundManager.Instance.PlayEffect("button_click");
            WindowManager.Instance.Open(WindowIds.shop_window);
            goldplus.Init();
        }
    }

    protected override void Awake() => Host.Set(this);

    protected override void Start() => TimeManager.AdRewardCoolUpdate += CoolUpdate;

    protected override void OnEnable() => StartRoutine(WatchForVideo());

    /// <summary>
    /// Leaving in mid-count would otherwise keep touch off; EndCountUp gives it back if this class
    /// took it.
    /// </summary>
    protected override void OnDisable() => EndCountUp();

    /// <summary>
    /// The event is static and would keep calling a destroyed bar without this.
    /// </summary>
    protected override void OnDestroy() => TimeManager.AdRewardCoolUpdate -= CoolUpdate;
}
