namespace TaffyTides.Game;

// Drawing ahead the glyphs of the texts that the play shows at sizes of their own.
public sealed partial class UI_ThreeMatch
{
    /// <summary>Each digit alone: a line of them would shrink to fit a counter's box, and so take other sizes.</summary>
    private static readonly string[] Digits = [.. "0123456789".Select(static digit => digit.ToString())];

    /// <summary>How long the stage lays itself out before its texts are prepared.</summary>
    private const float PrepareDelay = 0.25f;

    /// <summary>
    /// Draws ahead, a size a frame while the goals show, the glyphs of the floating scores at each size that they take while
    /// they grow, of the counters as they pop, and of the bonus time's banners. The first big burst of a run would otherwise
    /// draw them all in its own frames.
    /// </summary>
    private IEnumerator<Wait> PrepareTexts()
    {
        yield return Wait.Seconds(PrepareDelay);
        foreach (var (label, texts, scale) in TextsToPrepare())
        {
            Array.ForEach(texts, text => label.Prepare(text, scale));
            yield return Wait.Frame;
        }
    }

    /// <summary>Each text at each scale, read off the labels where they show; the floating ones are taken out and put back.</summary>
    private List<(Label Label, string[] Texts, float Scale)> TextsToPrepare()
    {
        List<(Label, string[], float)> texts = [];
        void Add(Label label, string[] shown, float from, float to) =>
            texts.AddRange(label.ScalesWhileGrowing(from, to).Select(scale => (label, shown, scale)));

        var score = Float(PF_ScoreText);
        Add(score.Get<Label>(), Digits, 0, ScoreGrowth);
        ObjectPool.Instance.Restore(score);
        var banner = Float(PF_BonusTime);
        banner.GetAllInChildren<Label>().ForEach(label => Add(label, [label.Text], 1, 1));
        ObjectPool.Instance.Restore(banner);
        var isSkipShown = PF_TapToSkip.ActiveSelf;
        ShowSkipToStap(true);
        PF_TapToSkip.GetAllInChildren<Label>().ForEach(label => Add(label, [label.Text], 1, 1));
        ShowSkipToStap(isSkipShown);

        Add(m_scoreLabel, Digits, 1, ScorePop);
        Add(m_moveLabel, Digits, 1, FewMovesPop);
        return texts;
    }
}
