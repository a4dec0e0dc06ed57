namespace TaffyTides.Game;

/// <summary>Holds the bottom banner: shows it while it is enabled and the window in front allows it.</summary>
public sealed class NativeAd : Component
{
    private static readonly HostLocal<NativeAd?> LastEnabled = new();

    /// <summary>Also hides the top banner whenever this is enabled.</summary>
    public bool isEnableInit;

    public static NativeAd? Instance => LastEnabled.Value;

    /// <summary>Null for an ad-free player, and once the scene is gone.</summary>
    private static AdManager? Banners => Host.Find<GameManager>() is { m_GameData.AdsFreeChk: false } ? Host.Find<AdManager>() : null;

    public void OnInit()
    {
        Banners?.Banner_Top_Hide();
        Banners?.Banner_Bottom_Show();
    }

    public void SetColliderActive(bool sctive)
    {
        if (sctive)
        {
            Banners?.Banner_Bottom_Show();
        }
        else
        {
            Banners?.Banner_Bottom_Hide();
        }
    }

    protected override void OnEnable()
    {
        LastEnabled.Value = this;
        if (isEnableInit)
        {
            OnInit();
        }

        SetColliderActive(true);
    }

    protected override void OnDisable()
    {
        if (Banners is { } banners && GameManager.Instance.GetGameState() == GAMESTATE.ThreeMatch)
        {
            banners.Banner_Top_Show();
        }

        SetColliderActive(false);
        LastEnabled.Value = null;
    }
}
