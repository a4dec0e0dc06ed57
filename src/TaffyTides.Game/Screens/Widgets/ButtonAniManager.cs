/*
 * Chooses and plays the animation clips of a button. AddTo builds the clips, and Init picks among
 * them from the public flags whenever the component is enabled or special_ani is assigned. Clips
 * that play once end in an event that lowers their flag, and the end of the pop also hands over to
 * an idle loop through Init.
 */
namespace TaffyTides.Game;

/// <summary>Draws the eye to a button: it breathes, wiggles, or pops in.</summary>
public sealed class ButtonAniManager : Component
{
    private const string PressFlag = "BUTTON_PRESS";
    private const string PopFlag = "BUTTON_POP";
    private const string DisplayFlag = "BUTTON_DISPLAY";

    public bool default_ani;
    public bool button_diplay;
    public bool button_pop;
    private bool m_special_ani;

    public bool special_ani
    {
        get => m_special_ani;
        set
        {
            // Only a change from true to false plays the press clip.
            if (m_special_ani && !value)
            {
                Animator.SetBool(PressFlag, true);
                Animator.Play("Button_press");
            }

            m_special_ani = value;
            Init();
        }
    }

    private Animator Animator => Node.Get<Animator>();

    /// <summary>Puts this component and its clips on a node, whose scale and rotation they then own.</summary>
    public ButtonAniManager AddTo(Node node)
    {
        // Holds the rotation at zero throughout the clip, so that a button caught in mid-wiggle,
        // up to 9 degrees off, stands straight again.
        Clip Upright(string name, float length, bool loop = false) => new Clip(name, length, loop).Rotation(node, (0, 0));

        node.Add(new Animator { PlayOnEnable = false }
            .With(Upright("Button", 1.6f, loop: true).Scale(node, (0, 1), (0.8f, 1.05f), (1.6f, 1)))
            .With(new Clip("Button_Special", 1.8f, loop: true)
                .Scale(node, (0, 1), (0.15f, 1.15f), (0.6f, 1.15f), (0.8f, 1))
                .Rotation(node, (0.1f, 0), (0.2f, 9), (0.35f, -9), (0.5f, 6), (0.65f, 0)))
            .With(Upright("Button_Display", 0.3f).Scale(node, (0, 0), (0.3f, 1, Ease.OutBack)).Event(0.3f, ButtonDisplayEnd))
            .With(Upright("Button_press", 0.2f).Scale(node, (0, 0.9f), (0.2f, 1, Ease.OutBack)).Event(0.2f, SetPressAniEnd))
            .With(Upright("Button_Pop", 0.35f).Scale(node, (0, 0.4f), (0.35f, 1, Ease.OutBack)).Event(0.35f, EndButtonPop))
            .When(PopFlag, "Button_Pop"));
        // Comes after the animator, which Init looks up on the same node.
        return node.Add(this);
    }

    public void Init()
    {
        Animator.SetBool(PressFlag, false);
        if (default_ani || special_ani)
        {
            // The plain loop wins when both flags are set.
            Animator.Play(default_ani ? "Button" : "Button_Special");
        }

        // Played after the idle loop, so it takes over from it.
        if (button_diplay)
        {
            Animator.Play("Button_Display");
        }

        if (button_pop && Host.Find<GameManager>() is not null)
        {
            // Only raises the flag; the When rule in AddTo ties it to the pop clip.
            Animator.SetBool(PopFlag, true);
        }
    }

    public void ButtonDisplayEnd() => Animator.SetBool(DisplayFlag, false);

    public void SetPressAniEnd() => Animator.SetBool(PressFlag, false);

    /// <summary>
    /// Lowers button_pop before calling Init, which would otherwise start the pop again. Setting
    /// default_ani to the opposite of special_ani leaves exactly one idle loop to play:
    /// "Button_Special" if special_ani is set, else "Button".
    /// </summary>
    public void EndButtonPop()
    {
        Animator.SetBool(PopFlag, false);
        (button_pop, default_ani) = (false, !special_ani);
        Init();
    }

    protected override void OnEnable() => Init();
}
