/*
 * Shows the words that pop up over the board: combo praise, the shuffle notice and two sliding
 * banners. Each is a pooled Template, built by BuildCaptions or BuildBanner, which Float puts on
 * screen. The bonus banner also brings up the tap that skips the rest, for which SkipToStap sets a
 * flag on the match.
 */
namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    private const int FirstPraisedCombo = 4;
    /// <summary>
    /// The caption index right after the six praises, 0 to 5.
    /// </summary>
    private const int ShuffleCaption = 6;
    private const float BonusBannerTime = 1.1f;

    /// <summary>
    /// The order follows the praise texts from StageTexts.FirstCaption, since one index picks both
    /// voice and caption.
    /// </summary>
    private static readonly string[] PraiseVoices =
        ["compose_well_done", "compose_perfect", "compose_victory", "compose_fantastic", "compose_amazing", "compose_follow me"];

    private static readonly Template PF_ComboText = new("Caption", BuildCaptions);
    private static readonly Template PF_BonusTime = new("BonusTime", node => BuildBanner(node, StageTexts.BonusTime, BonusBannerTime));
    private static readonly Template PF_MoveWarning = new("MoveWarning", node => BuildBanner(node, StageTexts.FewMovesLeft, 1.4f));

    public required Node PF_TapToSkip { get; init; }

    public void ShufflingText() => Float(PF_ComboText).Get<Text_Ani>().SetTextAni(ShuffleCaption);

    public void ComboText(int combo)
    {
        if (combo >= FirstPraisedCombo)
        {
            // A combo of 4 gives index 0 and 9 gives 5; 12 would give 8 and is held at 5, which
            // also keeps praise from reaching the shuffle caption.
            var index = Math.Min(combo - FirstPraisedCombo, PraiseVoices.Length - 1);
            Float(PF_ComboText).Get<Text_Ani>().SetTextAni(index);
            SoundManager.Instance.PlayEffect(PraiseVoices[index]);
        }
    }

    public void BonusTime()
    {
        Float(PF_BonusTime).Get<EffectRestore>().SetRestoreTime(BonusBannerTime);
        ShowSkipToStap(true);
    }

    public void ShowSkipToStap(bool isActive) => PF_TapToSkip.SetActive(isActive);

    public void SkipToStap() => Match.IsTapToSkip = true;

    private static void BuildCaptions(Node node)
    {
        var body = node.AddChild("Body");
        // Builds seven labels on the same spot, with texts 2100 to 2106, so that one pooled node
        // can serve every caption by index.
        node.Add(new Text_Ani([.. Enumerable.Range(0, ShuffleCaption + 1).Select(index =>
            body.Text(TextStyle.On(Hue.Pink), 76, 0, 0, 600).Localized(StageTexts.FirstCaption + index).Node.Add<ArchedText>())]));
        node.Add(new Animator().With(new Clip("Show", Text_Ani.ShowTime)
            .Scale(body, (0, 0.2f), (0.3f, 1, Ease.OutBack))
            .Alpha(body, (0.8f, 1), (Text_Ani.ShowTime, 0))));
    }

    /// <summary>
    /// The later keys count back from the end: at 1.1 seconds the words start to leave at 0.85 and
    /// the strip to fade at 0.9. A time under 0.55 would put the words' exit before their arrival
    /// at 0.3.
    /// </summary>
    private static void BuildBanner(Node node, int textIndex, float time)
    {
        var body = node.AddChild("Body");
        body.Picture("banner", 0, 0, Kit.ScreenSize.X + 100, 130);
        var words = body.Text(TextStyle.Coins, 56, 0, 0, 580).Localized(textIndex).Node;
        node.Add(new Animator().With(new Clip("Show", time)
            .Alpha(body, (0, 0), (0.15f, 1), (time - 0.2f, 1), (time, 0))
            .X(words, (0, 500), (0.3f, 0, Ease.OutBack), (time - 0.25f, 0), (time, -500, Ease.InBack))));
        node.Add(new EffectRestore { RestoreTime = time });
    }
}
