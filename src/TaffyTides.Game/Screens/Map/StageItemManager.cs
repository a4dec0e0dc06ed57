namespace TaffyTides.Game;

// PENDING: the world map's stage list.
public sealed class StageItemManager : Component
{
    public int nowplaystage;

    public static StageItemManager Instance => Host.Get<StageItemManager>();

    // PENDING: GameData.SetBestStarCount wants the list's own CurrentStage here.
    public static int ClearedStages => SecurityPlayerPrefs.GetInt(PrefKeys.CurrentStage);

    protected override void Awake() => Host.Set(this);
}
