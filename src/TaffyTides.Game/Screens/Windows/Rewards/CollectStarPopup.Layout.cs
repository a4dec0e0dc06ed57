/*
 * Builds the star chest's nodes once, in the constructor, and keeps those that the rest of the
 * class switches on and off. The chest picture is itself a button that calls ClickBox, while the
 * hint, the video button and the take buttons share two places below it. OnInit, ClickBox and
 * ShowDoubled choose which of them is seen. The rattle clips also change the window through timed
 * events: they work the lid and bring up the second take button, so part of its state is set by
 * playback and not by the click.
 */
namespace TaffyTides.Game;

public sealed partial class CollectStarPopup
{
    private const int TitleText = 2412;
    private const int HintText = 2413;
    private const string OfferClip = "CollectBox";
    private const string DoubledClip = "CollectBox2";
    private const string NoVideoClip = "CollectBox3";
    /// <summary>
    /// The second picture is built at 62 and stays there; ShowBoosters moves the first to -62, so a
    /// pair lies centred, 124 apart.
    /// </summary>
    private const float PairOffset = 62;

    private readonly Image ImageSprite;
    private readonly Image ImageSprite2;
    private readonly Animator Animator;
    private readonly Node OpenBox;
    private readonly Node CloseBox;
    private readonly Node Button;
    private readonly Node ADButton;
    private readonly Node OKButton;
    private readonly Node OKButton2;
    private readonly Node _hint;

    private CollectStarPopup(Node node)
    {
        var (body, title) = WindowFrame.Build(node, 740, ExitClick);
        title.Localized(TitleText);
        body.Rays(0, 120, 380);
        var chest = body.BareButton("Chest", 0, 85, 300, 380, ClickBox).Content.AddChild("Chest", 0, -70);
        OpenBox = chest.Icon("chest_open", 0, 0, 250).Node;
        CloseBox = chest.Icon("chest_closed", 0, 0, 250).Node;
        var prize = body.AddChild("Prize", 0, 195);
        ImageSprite = prize.Icon("item_01", 0, 0, 140);
        ImageSprite2 = prize.Icon("item_01", PairOffset, 0, 140);

        const float Width = 340;
        var (upper, lower) = (new Vector2(0, -180), new Vector2(0, -280));
        // The hint, the video button and its cover lie at the same place, so showing one means
        // hiding the others.
        _hint = body.Text(TextStyle.OnCream, 28, upper.X, upper.Y, WindowFrame.InnerWidth, 88).Localized(HintText).Node;
        Button = body.TextButton("Double", Hue.Pink, RewardTexts.TakeDouble, upper, Width, OnClickVideo, "icon_video").Node;
        ADButton = ShopParts.Cover(body, RewardTexts.TakeDouble, upper, Width, "icon_video");
        OKButton = body.TextButton("Take", Hue.Green, RewardTexts.Take, lower, Width, OnClickOKButton).Node;
        // Same place and handler as OKButton. A rattle shows it at 0.35 only if OKButton is off by
        // then, so the player sees one take button.
        OKButton2 = body.TextButton("Take", Hue.Green, RewardTexts.Take, lower, Width, OnClickOKButton).Node;

        // The chest snaps shut, rattles and springs open again.
        Clip Rattle(string name) => new Clip(name, 0.7f)
            .Rotation(chest, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 5), (0.4f, 0))
            .Scale(prize, (0, 0), (0.35f, 0), (0.7f, 1, Ease.OutBack))
            .Event(0.02f, () => ShowLid(isOpen: false))
            .Event(0.35f, () => ShowLid(isOpen: true))
            .Event(0.35f, () => OKButton2.SetActive(!OKButton.ActiveSelf));

        // Each rattle hands over to the looping Idle, whose rotation key of 0 keeps the chest
        // upright while the prize swells to 1.08 and back.
        Animator = prize.Add(new Animator()
            .With(new Clip("Idle", 2, loop: true).Scale(prize, (0, 1), (1, 1.08f), (2, 1)).Rotation(chest, (0, 0)))
            .With(Rattle(OfferClip), then: "Idle")
            .With(Rattle(DoubledClip), then: "Idle")
            .With(Rattle(NoVideoClip), then: "Idle"));
    }

    public static void Build(Node node) => node.Add(new CollectStarPopup(node));

    private void ShowLid(bool isOpen)
    {
        OpenBox.SetActive(isOpen);
        CloseBox.SetActive(!isOpen);
    }

    private void ShowBoosters(bool isDoubled)
    {
        ImageSprite.Node.LocalPosition = new Vector3(isDoubled ? -PairOffset : 0, 0, 0);
        ImageSprite2.Node.SetActive(isDoubled);
    }
}
