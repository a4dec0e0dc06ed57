/*
 * Builds the mascot as a root node with one picture, whose height and sprite are driven by looping
 * clips. Poses makes a clip for each mood, the animator holds them, and the returned PlayAni
 * receives that animator with the starting mood.
 */
namespace TaffyTides.Game;

/// <summary>The octopus confectioner, who bobs, blinks and has moods.</summary>
public static class Mascot
{
    public static PlayAni Build(Node parent, float x, float y, float size, PlayAni.AniPlay mood = PlayAni.AniPlay.Idle)
    {
        var root = parent.AddChild("Mascot", x, y);
        var body = root.Icon("mascot_idle", 0, 0, size);

        // The hop is a share of the size, and switchAt a share of the length: Idle shows its first
        // pose for 0.95 × 2.8 = 2.66 seconds, then blinks for the remaining 0.14.
        Clip Poses(string name, float length, float hop, string first, string second, float switchAt)
        {
            Sprite[] poses = [Sprites.Get("ui/mascot_" + first), Sprites.Get("ui/mascot_" + second)];
            return new Clip(name, length, loop: true)
                .Y(body.Node, (0, 0), (length / 2, size * hop), (length, 0))
                .Track(part => body.Sprite = poses[part < switchAt ? 0 : 1], (0, 0), (length, 1, Ease.Linear));
        }

        var animator = root.Add(new Animator()
            .With(Poses("Idle", 2.8f, 0.025f, "idle", "blink", 0.95f))
            .With(Poses("Smile", 2.4f, 0.03f, "smile", "smile", 1))
            .With(Poses("Cry", 0.7f, 0.01f, "cry", "cry2", 0.5f))
            .With(Poses("Win", 0.7f, 0.06f, "win", "win2", 0.5f))
            .When("Smile", "Smile", "Idle")
            .When("Cry", "Cry", "Idle")
            .When("Win", "Win", "Idle"));
        return root.Add(new PlayAni(animator, mood));
    }
}
