/*
 * Sends a gift across the stage on some plays and pays out what it holds. ReStart, run on each
 * enable, draws whether this stage gets a box and how long to wait; Update counts the time and
 * hands over to PlayRewardBox once the board is idle. That picks the reward and starts the drift.
 * A tap opens an offer whose buttons lead to Grant, once for the plain amount or twice after a
 * video. m_CurrentReward carries the chosen row from the drift to the grant.
 */
namespace TaffyTides.Game;

/// <summary>A gift that now and then drifts across a stage.</summary>
public sealed class RewardBox(Node m_ShaftObj, Node m_RewardBoxObj) : Component
{
    private const int Percentage = 7;
    private const int m_StartDelayTiemMin = 30;
    private const int m_StartDelayTiemMax = 120;
    private const int m_ExtensionDelayTiem = 3;
    private const int MaxCount = 1;
    private const int VisibleTime = 7;
    private const float OffScreenX = 650;
    private const float HeightRange = 200;
    private const int CoinRow = 0;
    private const int BoosterRow = 1;
    private const int MovesRow = 2;

    private int m_StartDelayTiem = m_StartDelayTiemMin;
    private float m_Time;
    /// <summary>
    /// True from the start of a drift until Close or ShowAd; it holds the timer in Update.
    /// </summary>
    private bool isPaly;
    private int Count;
    private FreeBox? m_CurrentReward;
    private Tween? m_Sequence;

    public static RewardBox Instance => Host.Get<RewardBox>();

    public static void Build(Node parent)
    {
        var node = parent.AddChild(nameof(RewardBox));
        var shaft = node.AddChild("Shaft");
        // The handler goes through Instance because the component is created only after this
        // button, which it takes as an argument.
        var box = shaft.PictureButton("Gift", "reward_box", default, 190, () => Instance.OnRewardBoxClick()).Node;
        var glitter = new ParticleStyle { Rate = 10, Loop = true, Size = (16, 34), Radius = (30, 80), SizeOverLife = ParticleStyle.Twinkle };
        box.Add(new ParticleSystem(glitter, Sprites.Get("ui/fx_sparkle")) { PlayOnEnable = true, Additive = true });
        box.Add(new Dounce { UpMove = 16, DownMove = 16 });
        node.Add(new RewardBox(shaft, box));
    }

    public void ReStart()
    {
        // A draw below 7 out of 100 gives a box, from RewardBoxStageMin on. With no MatchManager
        // the comparison with null is false, so there is none.
        var hasBox = Rng.Rules.Range(0, 100) < Percentage && Host.Find<MatchManager>()?.m_StageIndex >= MatchDefine.RewardBoxStageMin;
        // Starting at MaxCount marks the box as already spent, which makes Update return early for
        // the whole stage.
        Count = hasBox ? 0 : MaxCount;
        ResetTime();
        m_StartDelayTiem = Rng.Rules.Range(m_StartDelayTiemMin, m_StartDelayTiemMax);
        m_ShaftObj.SetLocalPosition(OffScreenX, 0);
    }

    public void OnRewardBoxClick()
    {
        // A tap counts for nothing in bonus time or when no reward has been drawn, as after an
        // empty table.
        if (MatchManager.Instance.m_MatchState == MatchState.BonusTime || m_CurrentReward is not { } row)
        {
            return;
        }

        var offer = WindowManager.Instance.Open<TwoButtonWindow>(WindowIds.two_button_window);
        // With a video ready, the player can take ShowAd for double or RewardResult for the single
        // amount; otherwise the only choice is the single amount.
        if (AdManager.Instance.IsAdRewardedReady)
        {
            offer?.SetUI(StageTexts.OfferTitle, StageTexts.OfferLine, row.reward, row.kind, 130, ShowAd, RewardResult);
        }
        else
        {
            offer?.SetUI(StageTexts.OfferTitle, StageTexts.GiftLine, row.reward, row.kind, true, 1.3f, RewardResult, null, isForVideo: false);
        }

        // Only the gift is hidden; the drift runs on unseen, and its end calls Close.
        m_RewardBoxObj.SetActive(false);
        m_Time = 0;
    }

    public void ShowAd()
    {
        AdManager.Instance.ShowRewardedVideo("RewardBox", RewardResultDouble);
        isPaly = false;
    }

    public void RewardResult() => Grant(1);

    public void RewardResultDouble() => Grant(2);

    public void Close()
    {
        (isPaly, m_Time) = (false, 0);
        m_RewardBoxObj.SetActive(false);
    }

    public void ResetTime()
    {
        // The old drift is killed before the reset, or its completion could close a box that was
        // started later.
        m_Sequence?.Kill();
        Close();
    }

    protected override void Awake() => Host.Set(this);

    protected override void OnEnable() => ReStart();

    protected override void Update()
    {
        if (isPaly || Count >= MaxCount || Host.Find<TutorialManager>() is { isTutorial: true })
        {
            return;
        }

        // Time also adds up while the board is busy, so a box that is due appears on the first
        // frame the board waits in play.
        m_Time += Time.Delta;
        if (m_Time > m_StartDelayTiem && MatchManager.Instance is { m_StepType: StepType.Wait, m_MatchState: MatchState.Playing })
        {
            PlayRewardBox();
        }
    }

    /// <summary>
    /// Draws a row with a chance in proportion to its rate1. Rates of 70, 20 and 10 accumulate to
    /// 70, 90 and 100, so a draw of 75 takes the second row. If no row matches, the last one is
    /// taken; an empty table gives null.
    /// </summary>
    private static FreeBox? ChooseReward()
    {
        var rows = TableDataManager.Instance.m_FreeBoxlist;
        var sum = 0;
        rows.ForEach(row => row.accumulateRate1 = sum += row.rate1);
        var draw = Rng.Rules.Range(0, sum);
        return rows.Find(row => draw < row.accumulateRate1) ?? rows.LastOrDefault();
    }

    /// <summary>
    /// Offsets the height by up to half of HeightRange, so between -100 and 100. It draws from
    /// Rng.Looks, apart from the Rng.Rules draws that decide rewards.
    /// </summary>
    private static Vector3 EdgePoint(float x) => new(x, Rng.Looks.Range(-0.5f, 0.5f) * HeightRange, 0);

    private void PlayRewardBox()
    {
        // Has to come first, because it ends in Close, which clears isPaly and hides the box that
        // the next lines switch on.
        ResetTime();
        m_StartDelayTiem += m_ExtensionDelayTiem;
        m_RewardBoxObj.SetActive(isPaly = true);
        Count++;
        m_CurrentReward = ChooseReward();
        var (start, end) = (EdgePoint(OffScreenX), EdgePoint(-OffScreenX));
        m_ShaftObj.LocalPosition = start;
        // The shaft takes 7 seconds from the right edge to the midpoint, rests there until second
        // 14 because of the Insert, and leaves to the left by second 21. Close then hides the box.
        m_Sequence = m_ShaftObj.Sequence()
            .Append(m_ShaftObj.TweenLocalMove((start + end) / 2, VisibleTime))
            .Insert(2 * VisibleTime, m_ShaftObj.TweenLocalMove(end, VisibleTime))
            .OnComplete(Close);
    }

    private void Grant(int factor)
    {
        if (m_CurrentReward is not { } row)
        {
            return;
        }

        var player = GameManager.Instance.m_GameData;
        switch (row.type)
        {
            case MovesRow:
                MissionManager.Instance.MoveAddCnt(MoveAddType.None, factor * row.reward, null);
                break;
            // The digits in kind number the boosters from one, so "02" means index 1. A kind
            // without digits, or with a number out of range, falls through to default.
            case BoosterRow when int.TryParse([.. row.kind.Where(char.IsAsciiDigit)], out var number) && number is > 0 and <= GameData.BoosterCount:
                player.AddBoosters(number - 1, factor);
                UI_ThreeMatch.Instance.CashItemUpdate(number - 1);
                break;
            case CoinRow:
                player.AddGold(factor * row.reward);
                break;
            default:
                // Leaves before the window below, so nothing is announced when nothing was
                // granted.
                return;
        }

        WindowManager.Instance.Open<OneButtonWindow>(WindowIds.one_button_window)?.SetUI(StageTexts.Reward, -1, factor * row.reward, row.kind, null);
    }
}
