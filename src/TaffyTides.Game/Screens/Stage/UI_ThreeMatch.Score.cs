namespace TaffyTides.Game;

public sealed partial class UI_ThreeMatch
{
    private const float MarkInset = 2;

    /// <summary>The least distance between the middles of two marks: a lit star, and a little air.</summary>
    private const float MarkSpacing = StarSize + 4;

    /// <summary>How far the score grows when it changes.</summary>
    private const float ScorePop = 1.2f;

    /// <summary>How far a floating score grows before it settles at its size.</summary>
    private const float ScoreGrowth = 1.2f;

    private static readonly Template PF_ScoreText = new("ScoreText", node => node.Add(new Label { FontSize = 28, OutlineWidth = 3 }));

    /// <summary>Text and outline of a floating score, by the colour of the piece.</summary>
    private static readonly (Color Text, Color Outline)[] ScoreColors =
    [
        (Color.White, Color.Black),
        (Color.Bytes(255, 24, 0), Color.Bytes(125, 20, 20)),
        (Color.Bytes(255, 255, 0), Color.Bytes(125, 125, 0)),
        (Color.Bytes(16, 228, 16), Color.Bytes(8, 114, 8)),
        (Color.Bytes(0, 160, 255), Color.Bytes(0, 80, 125)),
        (Color.Bytes(255, 0, 255), Color.Bytes(125, 0, 125)),
        (Color.Bytes(255, 125, 0), Color.Bytes(125, 60, 0)),
    ];

    private float Start1_Score_Percent;
    private float Start2_Score_Percent;

    /// <summary>Where the first two marks stand, as parts of the gauge's span; their thresholds' parts unless they were moved apart.</summary>
    private float _mark1Place;
    private float _mark2Place;
    private bool m_bScoreUpdate;
    private int _latestScore;

    public required Label m_scoreLabel { get; init; }

    public required Image m_scoreGauge { get; init; }

    /// <summary>The three thresholds on the gauge, and the star that lights up on each.</summary>
    public required (Node Mark, Node Star)[] Thresholds { get; init; }

    public void ScoreUIInit()
    {
        Array.ForEach(Thresholds, threshold => threshold.Star.SetActive(false));
        (m_scoreGauge.FillAmount, m_scoreLabel.Text) = (0, "0");
        var stage = Match.m_CSD;
        if (stage.scoreStar3 == 0)
        {
            return;
        }

        Start1_Score_Percent = (float)stage.scoreStar1 / stage.scoreStar3;
        Start2_Score_Percent = (float)stage.scoreStar2 / stage.scoreStar3;
        var left = -m_scoreGauge.Size.X / 2;
        var span = Thresholds[2].Mark.LocalPosition.X - MarkInset - left;

        // Thresholds close together would stack their stars, so a mark keeps its distance from the one to its right, and
        // then, where that pushed it past the gauge's start, from the one to its left. The span holds all three with room.
        var last = Thresholds[2].Mark.LocalPosition.X;
        var x2 = MathF.Min(left + span * Start2_Score_Percent + MarkInset, last - MarkSpacing);
        var x1 = MathF.Max(MathF.Min(left + span * Start1_Score_Percent + MarkInset, x2 - MarkSpacing), left + MarkInset);
        x2 = MathF.Max(x2, x1 + MarkSpacing);
        Thresholds[0].Mark.LocalPosition = Thresholds[0].Mark.LocalPosition.WithX(x1);
        Thresholds[1].Mark.LocalPosition = Thresholds[1].Mark.LocalPosition.WithX(x2);
        (_mark1Place, _mark2Place) = ((x1 - MarkInset - left) / span, (x2 - MarkInset - left) / span);
    }

    public void ScoreUpdate(int score)
    {
        _latestScore = score;
        if (m_bScoreUpdate)
        {
            m_scoreLabel.Text = Texts.Number(score);
        }
        else
        {
            m_bScoreUpdate = true;
            Pop(m_scoreLabel.Node, ScorePop, 0.07f, 0.03f).OnComplete(() => (m_bScoreUpdate, m_scoreLabel.Text) = (false, Texts.Number(_latestScore)));
        }

        var reached = (float)score / Match.m_CSD.scoreStar3;
        SetStar(0, reached >= Start1_Score_Percent, "star1");
        SetStar(1, reached >= Start2_Score_Percent, "star2");
        SetStar(2, reached >= 1, "star3");
        m_scoreGauge.FillAmount = score == 0 ? 0 : MathF.Min(GaugePlace(reached), 1);
    }

    /// <summary>
    /// How far along the gauge a score stands, given as its part of the third threshold: that part itself, bent where a
    /// mark was moved so that the fill meets each mark as its star lights.
    /// </summary>
    private float GaugePlace(float reached)
    {
        ReadOnlySpan<(float Score, float Place)> bends =
            [(0, 0), (Start1_Score_Percent, _mark1Place), (Start2_Score_Percent, _mark2Place), (1, 1)];
        for (var bend = 1; bend < bends.Length; bend++)
        {
            var (from, to) = (bends[bend - 1], bends[bend]);
            if (reached <= to.Score && to.Score > from.Score)
            {
                return from.Place + (to.Place - from.Place) * (reached - from.Score) / (to.Score - from.Score);
            }
        }

        return reached;
    }

    public void ScoreText(int Score, float pos_x, float pos_y, float pos_z, int type)
    {
        var node = Float(PF_ScoreText);
        var label = node.Get<Label>();
        label.Text = Texts.Number(Score);
        (label.Color, label.OutlineColor) = ScoreColors[type > 0 && type < ScoreColors.Length ? type : 0];
        (node.Position, node.Scale, node.Alpha) = (OverBoard(new Vector3(pos_x, pos_y, pos_z)), Vector2.Zero, 1);
        node.Sequence()
            .Append(node.TweenScale(ScoreGrowth, 0.5f).Ease(Ease.OutBounce))
            .Append(node.TweenScale(1, 0.3f).Ease(Ease.InBounce))
            .AppendInterval(2)
            .Insert(0.5f, node.TweenMoveY(node.Position.Y + 0.08f, 0.3f).Ease(Ease.Linear))
            .Insert(0.7f, node.TweenFade(0, 0.3f))
            .OnComplete(() => ObjectPool.Instance.Restore(node));
    }

    private void SetStar(int index, bool isEarned, string sound)
    {
        var star = Thresholds[index].Star;
        if (isEarned && !star.ActiveSelf)
        {
            star.SetActive(true);
            star.SetScale(2);
            star.TweenScale(1, 0.3f).Ease(Ease.InQuad);
            SoundManager.Instance.PlayEffect(sound, volume: 0.75f);
        }
    }
}
