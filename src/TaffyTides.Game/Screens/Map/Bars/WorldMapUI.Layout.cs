/*
 * Builds the map's top and bottom bars and keeps the nodes that the other parts of the class
 * update. Build makes two anchored edges under one canvas, then the constructor fills them, so
 * positions count from the middle of the screen's top or bottom edge. Pictures, labels and buttons
 * are made once; later calls change their text, colour or visibility. The share, free-coin and
 * position buttons sit in a grid, which must be repositioned when one of them is shown or hidden.
 */
namespace TaffyTides.Game;

public sealed partial class WorldMapUI
{
    /// <summary>How far above the bottom of the screen the buttons of the bottom bar stand.</summary>
    public const float ButtonRow = 56;

    private const int BarDepth = 2;
    private const float CounterRow = -50;

    /// <summary>
    /// Shared by the sparkles on the play button; the box spreads them over most of its 256 by 106
    /// face.
    /// </summary>
    private static readonly ParticleStyle Glints = new()
    {
        Rate = 8,
        Duration = 0.6f,
        Lifetime = 0.7f,
        Size = (20, 38),
        Box = new Vector2(220, 60),
        SizeOverLife = ParticleStyle.Twinkle,
    };

    private readonly Node dailyrewardgold;
    private readonly ButtonAniManager goldplus;
    private readonly Node supersaleicon;
    private readonly ButtonAniManager supersaleAnimation;
    private readonly Tweener _freeCoinPulse;
    private readonly KitButton mytruckpostion;

    /// <summary>
    /// Within a bar, what is added later is meant to lie over what came before, so the bar's
    /// background comes first.
    /// </summary>
    private WorldMapUI(Node top, Node bottom)
    {
        BuildBar(top, "hud_top", -54);
        top.Picture("pill_dark", -192, CounterRow, 220, 50);
        MyGold = top.Text(TextStyle.Coins, CoinFontSize, -192, CounterRow, 142);
        // The source is measured from the coin at (-290, -50), so the shower starts at (0, -590):
        // mid-screen, 590 below the top edge. The node stays hidden until GoldSetting shows it.
        dailyrewardgold = dailyrewardgoldani.Build(top.Icon("coin", -290, CounterRow, 58).Node, new Vector2(290, -540), this);
        var plus = top.PictureButton("MoreCoins", "badge_plus", new Vector2(-94, CounterRow), 52, goldplusclick);
        goldplus = new ButtonAniManager { default_ani = true }.AddTo(plus.Node);
        top.Picture("pill_dark", 22, CounterRow, 126, 50);
        top.Icon("star", -28, CounterRow + 2, 58);
        MyStar = top.Text(TextStyle.OnSea, CoinFontSize, 38, CounterRow, 72);
        collecteIcon = CollecteIcon.Build(top, 156, -63);
        bankIcon = BankIcon.Build(top, 264, -63);
        // Hidden until RefreshSuperSale turns it on; a tap opens the shop, like the plus button.
        supersaleicon = top.PictureButton("Sale", "badge_sale", new Vector2(284, -170), 80, goldplusclick).Hidden().Node;
        supersaleAnimation = new ButtonAniManager().AddTo(supersaleicon);

        BuildBar(bottom, "hud_bottom", ButtonRow);
        bottom.PictureButton("Shop", "shop", new Vector2(-182, ButtonRow), 88, goldplusclick);
        PlayLabel = BuildPlayButton(bottom);

        var right = bottom.AddChild("Buttons", 228, ButtonRow);
        // A button left alone keeps the bar's end, across from the side menu's button.
        BottomUIGrid = right.Add(new Grid { CellSize = new Vector2(94), Columns = 2, ShortRowSide = 1 });
        var free = right.BareButton("FreeCoins", 0, 0, 88, 88, freecoinclick).Content;
        // Kept as a field because FreeCoinSetting greys the picture while no video can be offered.
        freecoin = free.Icon("free_coins", 0, 0, 88);
        freecointime = IconParts.Counter(free, TextStyle.OnSea);
        // FreeCoinSetting restarts this pulse and lets it run while the offer stands.
        _freeCoinPulse = freecoin.Node.Add(new Tweener(freecoin.Node.SetScale, 1, 1.08f, 0.6f) { Loop = LoopType.Yoyo });
        Share_icon = right.RoundButton("Share", Hue.Blue, "icon_share", Vector2.Zero, 80, () => MenuManager.Instance.ShareClick());
        // Stays hidden until SetMoveButton first shows it and lays out the grid again.
        mytruckpostion = right
            .RoundButton("Position", Hue.Blue, "icon_position", Vector2.Zero, 80, () => StageItemManager.Instance.MyPostionSetting())
            .Hidden();
    }

    public Label MyGold { get; }

    public Label MyStar { get; }

    public Label PlayLabel { get; }

    public Image freecoin { get; }

    public Label freecointime { get; }

    public KitButton Share_icon { get; }

    public Grid BottomUIGrid { get; }

    public CollecteIcon collecteIcon { get; }

    public BankIcon bankIcon { get; }

    public static WorldMapUI Build(Node screen)
    {
        var node = screen.AddChild("Bars");
        node.Add(new Canvas { Depth = BarDepth });
        var (top, bottom) = (node.AddChild("Top"), node.AddChild("Bottom"));
        // The top edge's children use negative heights to come down into the screen, the bottom
        // edge's positive ones to rise into it.
        top.Add(new Anchor { Side = new Vector2(0.5f, 1) });
        bottom.Add(new Anchor { Side = new Vector2(0.5f, 0) });
        return node.Add(new WorldMapUI(top, bottom));
    }

    /// <summary>The bar keeps taps from the stages that scroll beneath it.</summary>
    private static void BuildBar(Node edge, string sprite, float y)
    {
        // Eight wider than the screen, so the picture reaches 4 past either side when centred.
        var bar = edge.Picture(sprite, 0, y, Kit.ScreenSize.X + 8, 120);
        bar.Node.Add(new PointerArea { Size = bar.Size });
    }

    private static Label BuildPlayButton(Node bar)
    {
        // The label is returned empty of any stage text; the caller keeps it as PlayLabel for
        // others to fill.
        var button = bar.BareButton("Play", 0, ButtonRow + 16, 256, 106, () => StageItemManager.Instance.OnStageStartButtonClick());
        new ButtonAniManager { default_ani = true }.AddTo(button.Node);
        var face = button.Content;
        face.Picture("btn_green", 0, 0, 256, 106);

        // A glow that rises through the button, stays a while and sinks again.
        var glow = face.Picture("btn_green", 0, 0, 256, 106);
        (glow.Additive, glow.Color, glow.FillDirection) = (true, Color.White.WithAlpha(0.3f), FillDirection.Up);
        face.Add(new Charge(glow) { PlayTime = 1.2f, DelayTime = 2.5f });
        face.Icon("icon_play", -84, 6, 46).OnReadingSide();
        var glints = face.AddChild("Glints").Add(new ParticleSystem(Glints, Sprites.Get("ui/fx_sparkle")));
        // Replays the glints on a period of 4, apart from the glow's own timing above.
        face.Add(new LoopPlayer { particle = glints, PlayTime = 4 });
        return face.Text(TextStyle.On(Hue.Green), 34, 22, 6, 162).OnReadingSide();
    }
}
