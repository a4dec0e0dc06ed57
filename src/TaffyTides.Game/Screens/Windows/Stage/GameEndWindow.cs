/*
 * Celebrates a cleared stage: a cheering mascot and an arched heading slide into view while
 * confetti falls. Build assembles the nodes and hands the window the tweener that moves the body.
 * OnInit then starts the sound effect, the slide and the shower voice, and OnDisable silences that
 * voice again.
 */
namespace TaffyTides.Game;

/// <summary>The celebration between bonus time and the result.</summary>
public sealed class GameEndWindow(Tweener m_transform) : BackBaseWindow
{
    private const string ShowerClip = "confetti";

    /// <summary>The window's own sound sources, heard only while both music and effects are on.</summary>
    private readonly IVoice[] m_audioSources = [Host.Audio.CreateVoice()];

    public static void Build(Node node)
    {
        var body = node.AddChild("Body");
        body.Rays(0, 130, 700);
        Mascot.Build(body, 0, 130, 380, PlayAni.AniPlay.Win);
        body.Text(TextStyle.On(Hue.Pink), 76, 0, -150, 600).Localized(StageTexts.Cleared).Node.Add<ArchedText>();
        var confetti = new ParticleStyle
        {
            Rate = 45,
            Loop = true,
            Lifetime = 3,
            Size = (14, 26),
            Box = new Vector2(Kit.ScreenSize.X, 0),
            Direction = (250, 290),
            Speed = (250, 450),
            Spin = (-300, 300),
            Sway = 25,
            Palette = [Color.Hex(0xFF6FA5), Color.Hex(0xFFE668), Color.Hex(0x7BE86A), Color.Hex(0x5FD0FF), Color.Hex(0xC58BFF)],
        };
        node.AddChild("Confetti", 0, Kit.ScreenSize.Y / 2).Add(new ParticleSystem(confetti, Sprites.Get("ui/fx_confetti")) { PlayOnEnable = true });
        // The tween drives only the body's y, from -900 to its resting place at 0 in half a
        // second. The confetti hangs on the window's own node, so it does not move with the body.
        node.Add(new GameEndWindow(body.Add(new Tweener(y => body.SetLocalPosition(0, y), -900, 0, 0.5f) { Ease = Ease.OutBack })));
    }

    public override void OnInit()
    {
        SoundManager.Instance.PlayEffect("Achievement");
        Play();
        m_audioSources[0].Play(ShowerClip, loop: false, volume: 1, pitch: 1);
        // Comes after Play, which asks for volume 1; with music or effects off, the clip still
        // runs but at volume 0.
        PlayEffect();
    }

    /// <summary>
    /// Folds the two sound switches into one volume without restarting the clips, so it can be
    /// called again when a switch changes.
    /// </summary>
    public void PlayEffect()
    {
        var sound = SoundManager.Instance;
        var volume = sound.isBGM && sound.isEffect ? 1 : 0;
        Array.ForEach(m_audioSources, source => source.Volume = volume);
    }

    public void Play()
    {
        m_transform.ResetToBeginning();
        m_transform.PlayForward();
    }

    /// <summary>
    /// Left empty so that the back button does not cut the celebration short.
    /// </summary>
    public override void BackButtonClick()
    {
    }

    protected override void OnDisable()
    {
        Array.ForEach(m_audioSources, source => source.Stop());
        base.OnDisable();
    }
}
