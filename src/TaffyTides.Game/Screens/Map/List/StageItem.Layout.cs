/*
 * Builds one stage button and paints a stage record onto it. The pictures are made once, and Show
 * sets whatever depends on the record, because the same button is reused for other stages. PopStar
 * is the animated way to reveal a star, while Show switches stars on or off at once.
 */
namespace TaffyTides.Game;

public sealed partial class StageItem
{
    private const float ButtonSize = 104;

    private static readonly Vector2[] StarPlaces = [new(-31, -38), new(0, -47), new(31, -38)];

    private readonly Image _disc;
    private readonly Image _goldBox;
    private readonly Node _starSockets;

    private StageItem(Node node)
    {
        var button = node.PictureButton("Button", "map/stage_open", Vector2.Zero, ButtonSize, OnStageStartButtonClick);
        var face = button.Content;
        // The button's own picture is the first child of its content; Show swaps its sprite to
        // tell the stage's state.
        _disc = face.Children[0].Get<Image>().OnLayer(MapLayer.Button);
        m_StageNum = face.Text(TextStyle.On(Hue.Pink), 36, 0, 6, 72).OnLayer(MapLayer.Number);
        _starSockets = face.AddChild("Sockets");
        Array.ForEach(StarPlaces, at => _starSockets.Picture("map/star_small_empty", at.X, at.Y).OnLayer(MapLayer.Badge));
        // Earned stars lie at the same places as the empty sockets and cover them.
        m_Stars = [.. StarPlaces.Select(at => face.Picture("map/star_small", at.X, at.Y).OnLayer(MapLayer.Badge).Node)];
        _goldBox = face.Picture("map/gold_box", 48, 48).OnLayer(MapLayer.Badge);

        m_Cover = node.AddChild("Cover");
        m_Cover.Add(new PointerArea { Size = button.Size });
        m_Cover.Picture("map/stage_lock", 32, -30).OnLayer(MapLayer.Badge);
    }

    public IReadOnlyList<Node> m_Stars { get; }

    /// <summary>Lies over the button of a closed stage and takes its taps.</summary>
    public Node m_Cover { get; }

    public Label m_StageNum { get; }

    public static StageItem Build(Node row)
    {
        var node = row.AddChild("Stage");
        return node.Add(new StageItem(node));
    }

    private static void PopStar(Node star)
    {
        star.SetActive(true);
        star.SetScale(2.4f);
        // Shrinks from 2.4 to full size in the 0.3 seconds that IStarDisplay waits between stars,
        // so one lands as the next begins.
        star.TweenScale(1, StarInterval).Ease(Ease.OutBack);
    }

    private void Show(StageData record)
    {
        // With TotalnowStage at 11, stage 12 is the newest.
        var isNewest = record.StageNum == StageItemManager.Instance.TotalnowStage + 1;
        // Closed is tested first, so a newest stage that is not open still looks locked.
        var (sprite, hue) =
            !record.StageOpne ? ("stage_locked", Hue.Grey) : isNewest ? ("stage_current", Hue.Green) : ("stage_open", Hue.Pink);

        _disc.SpriteName = sprite;
        m_StageNum.Text = Texts.Number(record.StageNum);
        m_StageNum.OutlineColor = TextStyle.On(hue).Outline ?? Color.Clear;
        m_Cover.SetActive(!record.StageOpne);
        _starSockets.SetActive(record.StageOpne);
        _goldBox.Enabled = record.isGoldBox;
        _goldBox.SpriteName = record.isGoldBoxOpen ? "gold_box_open" : "gold_box";
        foreach (var (index, star) in m_Stars.Index())
        {
            // Two stars light indexes 0 and 1; this also clears stars left by the previous record.
            star.SetActive(index < record.StarCount);
        }
    }
}
