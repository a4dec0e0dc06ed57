/*
 * Turns game events into a name, one parameter and a text value for the analytics service. The
 * stage events go through LogStage, which builds the parameter from the stage number and a suffix;
 * the ad and loading-time events call LogEvent themselves. LogEvent is the one way out to the
 * service, so a rule for every event belongs there.
 */
using System.Globalization;

namespace TaffyTides.Game;

/// <summary>The game's one front to the analytics service: an operation for each event.</summary>
public sealed class FirebaseManager : Component
{
    private bool isLogScreen;

    public static FirebaseManager Instance => Host.Get<FirebaseManager>();

    private static IAnalyticsService Service => Host.Get<IAnalyticsService>();

    /// <summary>
    /// Pads to five digits, so stage 12 gives "Stage_00012" and names sort as text in stage order
    /// up to 99999.
    /// </summary>
    public static string GetCategoryStage(int stage) => "Stage_" + stage.ToString("D5", CultureInfo.InvariantCulture);

    /// <summary>
    /// Cheat mode changes only the event's name, for example "Stage" to "Stage_test", which keeps
    /// such play apart from real results.
    /// </summary>
    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Service.LogEvent(GameManager.Instance.isCheatMode ? name + "_test" : name, parameterName, parameterValue);

    public void LogEvent_Start(int stage) => LogStage(stage, "_Start");

    public void LogEvent_Play(int stage) => LogStage(stage, "_Play");

    public void LogEvent_Clear(int stage) => LogStage(stage, "_Clear");

    public void LogEvent_1Clear(int stage, int clear) => LogStage(stage, "_1Clear", clear);

    public void LogEvent_Score(int stage, int score) => LogStage(stage, "_Score", score);

    public void LogEvent_Star(int stage, int starcnt) => LogStage(stage, "_Star", starcnt);

    public void LogEvent_Fail(int stage) => LogStage(stage, "_Fail");

    public void LogEvent_RemainMove(int stage, int movecnt) => LogStage(stage, "_Move", movecnt);

    public void LogEvent_CashItem_H(int stage, int usecnt) => LogStage(stage, "_CashItem_H", usecnt);

    public void LogEvent_CashItem_B(int stage, int usecnt) => LogStage(stage, "_CashItem_B", usecnt);

    public void LogEvent_CashItem_L(int stage, int usecnt) => LogStage(stage, "_CashItem_L", usecnt);

    public void LogEvent_PlayTime(int stage, int playtime) => LogStage(stage, "_Time", playtime);

    public void LogEvent_UseGold(int stage, int gold) => LogStage(stage, ":UseGold", gold);

    /// <summary>
    /// The location is the parameter here and the stage is the value, the reverse of the stage
    /// events.
    /// </summary>
    public void LogEvent_AdLocation(int stage, string location) => LogEvent("AD", location, GetCategoryStage(stage));

    public void LogEvent_AdNotLocation(int stage, string location) => LogEvent_AdLocation(stage, location);

    public void LogEvent_LoadingTime(long time) => LogEvent("Info", "LoadingTime", Texts.Number(time));

    /// <summary>Screen views are not reported.</summary>
    public void LogScreen(string log, int stage)
    {
    }

    protected override void Awake()
    {
        // An instance that is already registered stays registered, so a second one does not
        // replace it.
        Host.Set(Host.Find<FirebaseManager>() ?? this);
        // The answer is only logged: LogEvent neither waits for it nor checks it.
        Service.CheckDependencies(missing =>
        {
            if (missing is null)
            {
                Util.Debug.Log("Analytics are available: create and hold a reference to the service's app object.");
            }
            else
            {
                Host.Log.Error($"The analytics dependencies are not resolved: {missing}");
            }
        });
        isLogScreen = SecurityPlayerPrefs.GetFlag(PrefKeys.LogScreen);
    }

    protected override void OnApplicationQuit()
    {
        // The flag is read once in Awake and stored at the first quit, so later runs skip this
        // step.
        if (!isLogScreen)
        {
            Host.Log.Info("더이상 안날린다.");
            SecurityPlayerPrefs.SetFlag(PrefKeys.LogScreen, true);
        }
    }

    /// <summary>
    /// LogEvent_Score(12, 3400) sends "Stage" with the parameter "Stage_00012_Score"; events
    /// without a figure of their own send 1.
    /// </summary>
    private void LogStage(int stage, string suffix, int value = 1) =>
        LogEvent("Stage", GetCategoryStage(stage) + suffix, Texts.Number(value));
}
