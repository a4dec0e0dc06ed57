/*
 * Builds the result window's nodes and hands them to the component through its required
 * properties. Build draws the frame, the score well, the video offer and the purse first, then
 * creates the GameResultWindow, whose initialiser adds the stamps, bursts, labels, buttons and
 * icons. Handlers reach the component through Window(), which looks it up when they run, as it
 * does not exist yet while they are wired. The star sockets tie the arrays together: stamp, burst
 * and coin at one index belong to the same socket.
 */
namespace TaffyTides.Game;

public sealed partial class GameResultWindow
{
    /// <summary>The bottom banner's height less the lift that takes the lowest row clear of it.</summary>
    private const float BannerClearance = 152.5f;

    /// <summary>
    /// Left, middle and right star, in the order of the reveal. ResultStarNext indexes the stamps
    /// and coins made from these places by star, so there must be a place for each star that can be
    /// earned.
    /// </summary>
    private static readonly (float X, float Y, float Size, float Tilt)[] StarPlaces = [(-158, 150, 140, 14), (0, 176, 172, 0), (158, 150, 140, -14)];

    public required Node m_Root { get; init; }

    public required Node[] m_resultStamps { get; init; }

    public required ParticleSystem[] m_effectStar { get; init; }

    /// <summary>
    /// The coins that BankCollet sends from the stars to the bank on a first clear.
    /// </summary>
    public required Node[] BankCoin { get; init; }

    public required Label m_titleTxt { get; init; }

    public required Label m_myScore { get; init; }

    public required Label m_rewardGold { get; init; }

    /// <summary>
    /// The player's whole gold, whereas m_rewardGold shows what this clear has earned.
    /// </summary>
    public required Label m_nowGold { get; init; }

    public required ScaleAni m_scaleAni { get; init; }

    /// <summary>
    /// Hidden by ResetDisplay and brought back by ButtonShow, together with m_nextLevel.
    /// </summary>
    public required Node m_restart { get; init; }

    public required Node m_nextLevel { get; init; }

    /// <summary>
    /// The node must carry a Tweener: UseUpOffer stops it and ResetDisplay starts it again.
    /// </summary>
    public required Node m_adObj { get; init; }

    public required Node m_adCoverObj { get; init; }

    public required Node m_bestScoreObj { get; init; }

    public required Node m_adfreeBtn { get; init; }

    public required BankIcon BankIcon { get; init; }

    /// <summary>The bottom banner, shown while the window is in front.</summary>
    public required NativeAd NativeAd { get; init; }

    public required CollecteIcon CollecteIcon { get; init; }

    public static void Build(Node node)
    {
        GameResultWindow Window() => node.Get<GameResultWindow>();

        var (body, title) = WindowFrame.Around(WindowFrame.AnimatedBody<Parent>(node, 40).AddChild("Root"), 660, () => Window().PlayExit());
        Node[] sockets = [.. StarPlaces.Select(place => body.Icon("star_large_empty", place.X, place.Y, place.Size).Node)];
        var score = body.Picture("well", 0, -40, WindowFrame.InnerWidth, 200).Node.AddChild("Score");
        // Rest has no length and only sets the scale to 1. Pulse swells to 1.1 at 0.2 s, is back
        // at 1 by 0.4 s and then calls Scaleidlechk. The ScaleAni is looked up inside the event
        // because it is added further down, in the initialiser.
        score.Add(new Animator()
            .With(new Clip("Rest", 0).Scale(score, (0, 1)))
            .With(new Clip("Pulse", 0.4f).Scale(score, (0, 1), (0.2f, 1.1f), (0.4f, 1)).Event(0.4f, () => score.Get<ScaleAni>().Scaleidlechk()))
            .When(ScaleAni.Flag, "Pulse"));
        score.Icon("coin", -55, -42, 60);
        var best = score.Picture("tag_pink", 0, 100, 230, 38).Node;
        best.Text(TextStyle.On(Hue.Pink), 22, 0, 0, 190).Localized(StageTexts.BestScore);
        var offer = score.RoundButton("Video", Hue.Pink, "icon_video", new Vector2(175, -36), 80, () => Window().NativeClose()).Node;
        // Taken from VideoCoins, so that the amount promised is the amount NativeClose pays.
        offer.Text(TextStyle.On(Hue.Gold), 22, 0, -42, 90).Text = "+" + Texts.Number(VideoCoins);
        offer.Add(new Tweener(offer.SetScale, 1, 1.1f, 0.5f) { Loop = LoopType.Yoyo });
        // Once used, the offer reads as a spent video button rather than a blank disc.
        var cover = offer.Icon("round_grey", 0, 0, 80).Node;
        // Position and size follow from the disc's 80: the icon is 48 across and raised by about
        // 2.7.
        cover.Icon("icon_video", 0, 80 / 30f, 80 * 0.6f).Color = Color.Grey;
        // At 90 the area reaches 5 past the 80 of the button on each side, so a press on a spent
        // offer lands on the cover.
        cover.Add(new PointerArea { Size = new Vector2(90) });
        // The purse hangs from the panel's lower edge, where it covers nothing of the stage's own bar.
        var purse = body.Picture("pill_dark", 0, -330, 220, 52).Node;
        purse.Icon("coin", -90, 0, 58);

        // The window lifts its lowest row over the bottom banner, as far as its purse stays on the screen.
        body.Add(new AdsMediumHightController { heightHalf = BannerClearance });

        // The stamps are given the function Window and not its result, because the component is
        // attached only after this whole initialiser has been evaluated. The order of the entries
        // is also the order in which children are added: each socket gets its stamp first, then
        // its burst, then its coin.
        node.Add(new GameResultWindow
        {
            isNativeAd = true,
            NativeAd = node.AddChild("NativeAd").Add(new NativeAd { isEnableInit = true }),
            m_Root = body,
            m_titleTxt = title,
            m_resultStamps = [.. sockets.Select((socket, index) => BuildStamp(socket, index, Window))],
            m_effectStar = [.. sockets.Select(BuildBurst)],
            m_myScore = score.Text(TextStyle.OnCream, 40, 0, 36, WindowFrame.InnerWidth - 50),
            m_rewardGold = score.Text(TextStyle.On(Hue.Gold), 40, 40, -42, 120),
            m_scaleAni = score.Add<ScaleAni>(),
            m_nowGold = purse.Text(TextStyle.Coins, 30, 20, 0, 150),
            m_restart = body.RoundButton("Replay", Hue.Blue, "icon_replay", new Vector2(-185, -228), 96, () => Window().restartclick()).Node,
            m_nextLevel = body.TextButton("Next", Hue.Green, StageTexts.Next, new Vector2(60, -228), 350, () => Window().nextlevelclick()).Node,
            m_adObj = offer,
            m_adCoverObj = cover,
            m_bestScoreObj = best,
            m_adfreeBtn = body.PictureButton("NoAds", "no_ads", new Vector2(0, -420), 110, () => Window().OnClickADFreeButton()).Node,
            BankIcon = BankIcon.Build(body, 200, -420, () => Window().OnClickBankButton()),
            CollecteIcon = CollecteIcon.Build(body, -200, -420, () => Window().OnClickColloctObj()),
            BankCoin = [.. sockets.Select(socket => InFront(socket.Icon("coin", 0, 0, 56)).Node)],
        });
    }

    /// <summary>
    /// Gives the same drawable back, so that the call can wrap an expression; used for the bursts
    /// and the bank coins.
    /// </summary>
    private static T InFront<T>(T drawable)
        where T : Drawable
    {
        drawable.SortingOrder = 2;
        return drawable;
    }

    private static ParticleSystem BuildBurst(Node socket)
    {
        var style = new ParticleStyle { Burst = 16, Lifetime = (0.4f, 0.8f), Size = (22, 46), Speed = (250, 520), Drag = 4, Spin = (-200, 200) };
        return InFront(socket.Add(new ParticleSystem(style, Sprites.Get("ui/fx_star")) { Color = TextStyle.Coins.Fill }));
    }

    private static Node BuildStamp(Node socket, int index, Func<GameResultWindow> window)
    {
        const float Impact = 0.22f;
        // Tilting the socket and not the star keeps the empty star and the one stamped onto it at
        // the same angle.
        socket.Rotation = StarPlaces[index].Tilt;
        var stamp = socket.AddChild("Stamp");
        var star = stamp.Icon("star_large", 0, 0, StarPlaces[index].Size).Node;
        var hooks = stamp.Add(new ResultStarAni(window, star, socket.Get<Image>()));
        // The star drops from three times its size, hits at 0.9 after 0.22 s and springs to 1 by
        // 0.4 s. starEffect and GoldPlusAni share the moment of impact, and the last hook waits
        // for the end of the clip. Moving Impact shifts the landing, the fade and both events
        // together.
        stamp.Add(new Animator().With(new Clip("Stamp", 0.55f)
            .Scale(star, (0, 3), (Impact, 0.9f, Ease.InQuad), (0.4f, 1, Ease.OutBack))
            .Alpha(star, (0, 0), (Impact / 2, 1))
            .Event(0, hooks.StarEnable)
            .Event(Impact, hooks.starEffect)
            .Event(Impact, hooks.GoldPlusAni)
            .Event(0.55f, hooks.NextSartAni)));
        return stamp;
    }
}
