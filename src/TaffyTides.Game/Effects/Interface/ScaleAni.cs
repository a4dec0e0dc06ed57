namespace TaffyTides.Game;

/// <summary>Switches the pulse of the animator on its object on and off.</summary>
public sealed class ScaleAni : Component
{
    public const string Flag = "SCALE_CHK";

    public void ScaleAnichk() => Node.Get<Animator>().SetBool(Flag, true);

    public void Scaleidlechk() => Node.Get<Animator>().SetBool(Flag, false);
}
