namespace TaffyTides.Game;

// PENDING: the game-service front.
public sealed class GPGS_Manager : Component
{
    public static GPGS_Manager Instance => Host.Get<GPGS_Manager>();

    public static bool IsSignedIn => false;

    public void ReportScore(string id, long score)
    {
    }

    public void ReportProgress(string id, double percent)
    {
    }

    public void TestResetupPopups()
    {
    }

    protected override void Awake() => Host.Set(this);
}
