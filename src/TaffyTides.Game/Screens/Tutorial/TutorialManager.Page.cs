/*
 * Shows one tutorial page at a time over the stage screen. Tutorial_Set takes the next page,
 * slides in the talk box and highlights the page's cells and targets, which fills _touchPoints and
 * the sheet's Openings; the finger and the buttons are then set from those points. It only adds to
 * these lists, so ClearPage has to empty them before another page is set.
 */
namespace TaffyTides.Game;

public sealed partial class TutorialManager
{
    /// <summary>
    /// The side of a board cell as measured inside Root.
    /// </summary>
    private const float CellSize = 70.3f;

    private readonly List<UIMask> List_Mask = [];

    /// <summary>Where the finger points: the page's touch cells, then its touch targets.</summary>
    private readonly List<Vector2> _touchPoints = [];

    public required Node Root { get; init; }

    public required Node TalkBox { get; init; }

    public required Label Talk { get; init; }

    public required Node Finger { get; init; }

    public required Node Arrow { get; init; }

    public required Node Btn_Next { get; init; }

    public required Node Btn_Skip { get; init; }

    private List<Rect> Openings => Root.Get<TutorialSheet>().Openings;

    public static void Build(GameSceneRoots scene)
    {
        var node = scene.Interface.AddChild("Tutorial");
        var root = node.AddChild("Root");
        root.SetActive(false);
        root.Add(new Canvas { Depth = Depths.Tutorial });
        root.Add(new TutorialSheet()).Clicked += _ => Instance.OnClickBg();
        // The dimming picture shares the mask group of the highlights, which ties the two
        // together. It is added before the talk box and so lies beneath it.
        var dim = root.Picture("white", 0, 0, Kit.BeyondScreen.X, Kit.BeyondScreen.Y);
        (dim.Color, dim.MaskGroup) = (Kit.DimColor, UIMask.Group);
        var box = root.Picture("bubble", 0, 0, 620, 190).Node;
        Mascot.Build(box, -222, 14, 190);
        // Next gets -1 for its text because ShowButtons writes its caption on each page; the
        // caption of Skip is fixed here. ShowButtons also places both.
        Node SmallButton(string name, Hue hue, Action onClick)
        {
            var button = box.TextButton(name, hue, name == "Skip" ? TutorialPages.SkipText : -1, default, 220, onClick).Node;
            button.SetScale(0.7f);
            return button;
        }

        // Finger is the parent of the finger picture, which is shifted by (12, -54) inside it.
        // Moving the parent onto a touch point therefore keeps the picture beside the point.
        node.Add(new TutorialManager
        {
            Root = root,
            TalkBox = box,
            Talk = box.Text(TextStyle.OnCream, 28, 78, 8, 400, 130),
            Btn_Next = SmallButton("Next", Hue.Green, () => Instance.OnClick_Next()),
            Btn_Skip = SmallButton("Skip", Hue.Blue, () => Instance.OnClick_Skip()),
            Arrow = root.Picture("arrow").Hidden().Node,
            Finger = root.AddChild("Finger").Picture("finger", 12, -54).Node.Parent!,
        });
    }

    /// <summary>
    /// CurrentInfoIndex is the page to show next. With three pages, the calls show 0, 1 and 2, and
    /// a fourth ends the tutorial, as an empty list does at once.
    /// </summary>
    public void Tutorial_Set(List<TutorialInfo> list)
    {
        if (CurrentInfoIndex >= list.Count)
        {
            Tutorial_Init(false);
            return;
        }

        var page = CurrentInfo = list[CurrentInfoIndex++];
        isTutorial = isDirty = true;
        Root.SetActive(true);
        SoundManager.Instance.PlayEffect("popup");
        // The smaller value wins, so the middle of the box never goes above the lower side of the
        // top bar. The box starts at x -700 and slides to the middle.
        TalkBox.SetLocalPosition(-700, MathF.Min(page.m_TalkBox_Hight, Root.ToLocal(UI_ThreeMatch.Instance.m_topPoint.Position).Y));
        TalkBox.TweenLocalMoveX(0, 0.15f).Ease(Ease.OutSine);
        Talk.Text = Texts.Get(page.m_TextTableIndex);

        Array.ForEach(page.List_MaskBoard, HighlightCell);
        // Taken between the two loops, so it counts the touch cells and leaves out the touch
        // targets.
        TouchedCount = _touchPoints.Count;
        Array.ForEach(page.List_MaskTarget, target => HighlightTarget(page, target));
        ShowFinger();
        ShowButtons(isLast: CurrentInfoIndex == list.Count);
        // A page without seeds leaves the board's seeds as they were.
        if (page.List_Seed.Length > 0)
        {
            Board.IsTutorialSeed = true;
            Board.ListSeed.Clear();
            Board.ListSeed.AddRange(page.List_Seed);
        }
    }

    /// <summary>
    /// Two buttons stand side by side at -19 and 231; a single one stands at 78, under the middle
    /// of the text.
    /// </summary>
    private static void SetBtnPostion(Node button, int index) => button.SetLocalPosition(index switch { 0 => 231, -1 => -19, _ => 78 }, -107);

    /// <summary>
    /// The corner is the lower left one. The mask comes from the pool and is kept in List_Mask so
    /// that ClearPage can give it back.
    /// </summary>
    private void Highlight(Vector2 corner, Vector2 size)
    {
        var mask = ObjectPool.Instance.GetObject<UIMask>(UIMask.Template, Root);
        (mask.Node.LocalPosition, mask.size) = (new Vector3(corner, 0), size);
        mask.Build();
        List_Mask.Add(mask);
    }

    private void HighlightCell(BoardInfo cell)
    {
        // The field's position is turned into cells and then scaled to Root's units. Rows count
        // downwards, so cell (2, 3) lies 140.6 to the right of the origin and 210.9 below it.
        var origin = MatchManager.Instance.m_gameField.Position.XY() / MatchDefine.BoardWidth;
        var piece = (origin + new Vector2(cell.X, -cell.Y)) * CellSize;
        var corner = piece + new Vector2(cell.addPos.X, -cell.addPos.Y) - new Vector2(CellSize / 2);
        Highlight(corner, new Vector2(CellSize) + cell.addSize);
        if (cell.touch)
        {
            // The piece takes the touch where it lies; the finger keeps to the highlight's first cell.
            Openings.Add(Rect.Around(piece, new Vector2(CellSize)));
            _touchPoints.Add(corner + new Vector2(CellSize / 2));
        }
    }

    private void HighlightTarget(TutorialInfo page, TargetInfo target)
    {
        // A target that is not found is passed over, with no highlight, opening or touch point.
        if (target.Find(UI_ThreeMatch.Instance) is not { } obj)
        {
            return;
        }

        var centre = Root.ToLocal(obj.Position).XY();
        Highlight(centre - target.bound / 2, target.bound);
        if (target.touch)
        {
            Openings.Add(Rect.Around(centre, target.bound));
            _touchPoints.Add(centre);
        }

        // There is one arrow for the page, so the last target that asks for it decides where it
        // stands.
        if (target.arrow && page.m_Page != 2)
        {
            // With a bound 100 high, the arrow starts 100 from the centre and swings out to 120,
            // above the target or below it.
            var side = page.m_ArrowBottom ? -1 : 1;
            Arrow.SetActive(true);
            Arrow.Rotation = page.m_ArrowBottom ? 180 : 0;
            Arrow.SetLocalPosition(centre.X, centre.Y + side * (target.bound.Y / 2 + 50));
            Arrow.TweenLocalMoveY(Arrow.LocalPosition.Y + side * 20, 0.4f).Ease(Ease.InOutQuad).Loops(Tween.Forever, LoopType.Yoyo);
        }
    }

    private void ShowFinger()
    {
        // The alpha is set back to 1 because the loop below may have been stopped in the middle of
        // its fade.
        Finger.SetActive(_touchPoints.Count > 0);
        (Finger.LocalPosition, Finger.Alpha) = (new Vector3(_touchPoints.FirstOrDefault(), 0), 1);
        // With two or more points the finger glides from the first to the second, fades and starts
        // over; a third point plays no part.
        if (_touchPoints is [_, var second, ..])
        {
            Finger.Sequence()
                .Append(Finger.TweenLocalMove(new Vector3(second, 0), 1).Ease(Ease.Linear))
                .Append(Finger.TweenFade(0, 0.2f))
                .Loops(Tween.Forever);
        }
    }

    private void ShowButtons(bool isLast)
    {
        // While a page waits for a touch there is no Next, so the player makes the move or skips.
        // The last page offers Next in either case.
        Btn_Next.SetActive(isLast || _touchPoints.Count == 0);
        Btn_Next.Get<KitButton>().Caption?.Text = Texts.Get(isLast ? TutorialPages.DoneText : TutorialPages.NextText);
        Btn_Skip.SetActive(!isLast);
        SetBtnPostion(Btn_Next, isLast ? 1 : -1);
        // Reads whether Next is shown, so it must come after Next has been switched on or off.
        SetBtnPostion(Btn_Skip, Btn_Next.ActiveSelf ? 0 : 1);
    }

    private void ClearPage()
    {
        // Tutorial_Set raises the flag, so clearing twice, or before any page, does nothing.
        if (!isDirty)
        {
            return;
        }

        // The arrow's and the finger's loops have no end of their own and must be killed here.
        Tweens.KillWithin(Root);
        Array.ForEach([Root, Btn_Skip, Btn_Next, Arrow, Finger], node => node.SetActive(false));
        // The masks go back to the pool before the list is cleared, as the list holds the
        // references needed for that.
        List_Mask.ForEach(mask => ObjectPool.Instance.Restore(mask.Node));
        List_Mask.Clear();
        Openings.Clear();
        _touchPoints.Clear();
        isDirty = false;
    }
}
