namespace TaffyTides.Game;

/// <summary>Moves its node up, clear of the bottom banner, as far as the top of the screen allows.</summary>
public sealed class AdsMediumHightController : Component
{
    /// <summary>Half the height of the element that the banner may cover.</summary>
    public float heightHalf;

    protected override void OnEnable()
    {
        ScreenUnits.LogSafeArea();
        var banner = GameManager.Instance.m_GameData.AdsFreeChk ? 0 : AdManager.Instance.AdMob_Medium_Height;
        var lift = banner > heightHalf ? MathF.Min(banner - heightHalf, heightHalf - ScreenUnits.TopInset) : 0;
        Node.LocalPosition = new Vector3(0, lift, 0);
    }
}
