/*
 * Build lays out the camera, the ground and the logo, then adds the component that animates them.
 * Its Awake starts the Show routine, which runs the logo's tweens beside its own wait and then
 * loads the game scene.
 */
namespace TaffyTides.Game;

/// <summary>Shows the studio's mark, then loads the game scene.</summary>
public sealed class Splash(Node companylogo) : Component
{
    private const float Seconds = 2.5f;
    private const float FadeSeconds = 0.4f;

    private static readonly Color Ground = Color.Hex(0x0D2C54);

    public static void Build(Node scene)
    {
        var (_, size) = CameraSizes.For(Host.Display.Width, Host.Display.Height);
        var root = GameScenes.AddInterfaceRoot(scene, new Camera { Size = size });
        root.AddChild("Ground").Add(new Image { SpriteName = "white", Size = Kit.BeyondScreen, Color = Ground });
        var logo = root.AddChild("companylogo");
        logo.Add(new Image { SpriteName = "splash_mark" }).SetNativeSize();
        root.Add(new Splash(logo));
    }

    protected override void Awake() => StartRoutine(Show());

    private IEnumerator<Wait> Show()
    {
        (companylogo.Alpha, companylogo.Scale) = (0, new Vector2(0.85f));
        companylogo.TweenScale(1, 2 * FadeSeconds).Ease(Ease.OutBack);
        // The fade in runs from 0 to 0.4 s and the fade out from 2.1 to 2.5 s, ending just as the
        // wait below does. Changing Seconds moves both together.
        companylogo.Sequence()
            .Append(companylogo.TweenFade(1, FadeSeconds))
            .Insert(Seconds - FadeSeconds, companylogo.TweenFade(0, FadeSeconds));
        yield return Wait.Seconds(Seconds);

        Host.Scenes.Load(GameScenes.Game);
    }
}
