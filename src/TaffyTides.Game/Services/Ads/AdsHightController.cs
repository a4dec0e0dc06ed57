namespace TaffyTides.Game;

/// <summary>Moves its node down, out from under the top banner and whatever the device covers.</summary>
public sealed class AdsHightController : Component
{
    private float _placedFor;

    private static float BannerHeight => GameManager.Instance.m_GameData.AdsFreeChk ? 0 : AdManager.Instance.AdMob_Height;

    public void UpdateHight()
    {
        ScreenUnits.LogSafeArea();
        _placedFor = BannerHeight;
        Node.LocalPosition = new Vector3(0, -(ScreenUnits.TopInset + _placedFor), 0);
    }

    protected override void OnEnable() => UpdateHight();

    // The ads can be removed in the middle of a stage.
    protected override void LateUpdate()
    {
        if (_placedFor != BannerHeight)
        {
            UpdateHight();
        }
    }
}
