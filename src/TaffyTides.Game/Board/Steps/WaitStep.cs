/*
 * Keeps two idle timers while the player thinks. Step_Play restarts the hint timer, and shows the
 * focus and the gravity arrows only on the first entry after Step_Init; Step_Process adds the
 * frame time to both and offers a hint or the arrows when one runs out.
 */
namespace TaffyTides.Game;

/// <summary>Waits for the player, with a hint and the gravity arrows for one who hesitates.</summary>
public sealed class WaitStep : BaseStep
{
    private const float HintDelay = 3;
    private const float GravityDelay = 8;

    private bool focuscheck;
    private float hinttime;
    private float GravityShowTime;

    public override void Step_Init() => focuscheck = true;

    public override void Step_Play()
    {
        if (MatchMgr.ShufflingCheck())
        {
            MatchMgr.SetStep(StepType.Shuffling);
        }

        if (focuscheck)
        {
            focuscheck = false;
            MatchMgr.FocusShow();
            MatchMgr.ShowGravity();
        }
        else
        {
            GravityShowTime = 0;
        }

        hinttime = 0;
    }

    public override void Step_Process()
    {
        // A focus or a switch holds the hint timer where it is; otherwise a hint comes after every
        // 3 seconds of waiting.
        if (!MatchMgr.m_IsFocus && !MatchMgr.isSwitching)
        {
            hinttime += Time.Delta;
            if (hinttime >= HintDelay)
            {
                hinttime = 0;
                MatchMgr.HintOffer();
            }
        }

        GravityShowTime += Time.Delta;
        if (GravityShowTime > GravityDelay && !GravityDisplayer.UseDefaultGravity)
        {
            GravityShowTime = 0;
            MatchMgr.ShowGravity();
        }
    }
}
